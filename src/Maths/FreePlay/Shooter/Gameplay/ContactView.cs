namespace Velmora.Math.FreePlay.ClearTheScreen;

/// <summary>The body of an alien or a shot, which tells its controller of whatever it touches.</summary>
abstract class ContactView : Component, ITriggerHandler
{
    public event Action<BoxTrigger>? onTriggerEnter;

    /// <summary>The rectangle of the template's root becomes the body's trigger.</summary>
    public static T Create<T>(SceneObject controller, string path, Vector3 position, Action<BoxTrigger> touched)
        where T : ContactView
    {
        var view = controller.CreateChild<T>(path);
        view.Transform.Position = position;
        view.Object.Add<BoxTrigger>();
        view.onTriggerEnter += touched;
        return view;
    }

    public void OnTriggerEntered(BoxTrigger other) => onTriggerEnter?.Invoke(other);

    /// <summary>Leaves its controller at once, so that a clone made in this frame does not copy it.</summary>
    public void Remove()
    {
        Object.SetParent(null);
        Object.Destroy();
    }
}

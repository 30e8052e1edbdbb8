namespace Velmora.Engine;

enum Aspect
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
    Active,
    Picture,
    Number,
}

/// <summary>One curve of a clip. Its subject is a name, a scene object or, for a plain number, the setter.</summary>
sealed record Channel(object Subject, Aspect Aspect, Curve Curve) : IClonedWithOwner
{
    /// <summary>For a change of picture: the names that the curve's values stand for.</summary>
    public string?[]? Pictures { get; init; }
}

sealed record ClipEvent(float Time, Action<SceneObject> Raise) : IClonedWithOwner
{
    public static void CallByName(SceneObject owner, string operation, string argument)
    {
        var answered = false;
        foreach (var component in owner.All<Component>())
        {
            var type = component.GetType();
            if ((type.GetMethod(operation, [typeof(string)]) ?? type.GetMethod(operation, [])) is not { } method)
                continue;
            answered = true;
            method.Invoke(component, method.GetParameters() is [] ? [] : [argument]);
        }
        if (!answered)
            Log.Error($"No component of '{owner.Name}' answers the animation event '{operation}'.");
    }
}

namespace Velmora.Engine;

/// <summary>
/// Lets keys press, release and click the object that it is on, but only while a pointer could do the same. Where one
/// key is bound several times, the binding that was enabled last wins.
/// </summary>
public sealed class KeyBinding : Component
{
    static readonly HostLocal<List<KeyBinding>> live = new(() => []);

    public Key[] keys = [];

    Key heldKey;

    bool CanFire => !Object.IsLeaving && Object.Find<Control>() is not { IsUsable: false } && Reach.IsReachable(Object);

    internal static void Press(Key key)
    {
        var binding = live.Value.FindLast(candidate => candidate.keys.Contains(key) && candidate.CanFire);
        if (binding is not { heldKey: Key.None })
            return;
        binding.heldKey = key;
        PointerEvent.At(binding.Object).SendTo(binding.Object, PointerEventKind.Press);
    }

    internal static void Release(Key key, bool click)
    {
        if (key == Key.None || live.Value.Find(candidate => candidate.heldKey == key) is not { } binding)
            return;
        binding.heldKey = Key.None;
        var pointer = PointerEvent.At(binding.Object);
        click &= binding.CanFire;
        pointer.SendTo(binding.Object, PointerEventKind.Release);
        if (click)
            pointer.SendTo(binding.Object, PointerEventKind.Click);
    }

    protected override void OnEnabled() => live.Value.Add(this);

    protected override void OnDisabled()
    {
        Release(heldKey, click: false);
        live.Value.Remove(this);
    }
}

public static class KeyBindings
{
    /// <summary>Binds keys of the real keyboard to a button, or to anything else that handles presses or clicks.</summary>
    public static SceneObject BoundTo(this SceneObject self, params Key[] keys)
    {
        var binding = self.FindOrAdd<KeyBinding>();
        binding.keys = [.. binding.keys, .. keys];
        return self;
    }
}

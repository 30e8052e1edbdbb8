namespace ZUNO.DebugMenu;

/// <summary>A list of copies of one hidden button, under that button's parent.</summary>
sealed class ButtonList : Component
{
    public required Button actionButtonTemplate;

    public Button AddButton(string text, Action onClick) => actionButtonTemplate.Duplicate(text, onClick);

    public void Clear()
    {
        foreach (
            var child in actionButtonTemplate.Object.Parent!.Children.Where(child =>
                child != actionButtonTemplate.Object
            )
        )
            child.Inactive().Destroy();
    }
}

static class Duplicates
{
    /// <summary>A visible copy, as the last child of a parent: by default the template's own.</summary>
    public static SceneObject Duplicate(this SceneObject template, SceneObject? parent = null)
    {
        var copy = template.Clone(parent ?? template.Parent);
        copy.Active = true;
        return copy;
    }

    public static Button Duplicate(this Button template, string text, Action onClick)
    {
        var button = template.Object.Duplicate().Named(text).Get<Button>();
        button.Object.FindInChildren<Label>()!.Text = text;
        button.Clicked += onClick;
        return button;
    }
}

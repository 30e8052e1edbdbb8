namespace Velmora.CorePlatform.Core;

sealed class ModalArgs
{
    public string Title { get; set; } = "";

    /// <summary>Rich text.</summary>
    public string Body { get; set; } = "";
    public string Path { get; set; } = CoreDefines.Resources.MODAL_VIEW;
    public Picture? Image { get; set; }

    /// <summary>At least one, in the order shown.</summary>
    public ModalButton[]? Buttons { get; set; }
    public bool HasTitle { get; set; } = true;
    public bool HasBody { get; set; } = true;
    public bool HasImage { get; set; }

    /// <summary>Below 0, the template's own order is kept.</summary>
    public int SortingOrder { get; set; } = -1;
}

sealed class ModalButton
{
    /// <summary>At 0, the template's own width is kept.</summary>
    public float Width { get; set; }
    public string Text { get; set; } = "";

    /// <summary>A glyph from the icons folder, for those who cannot read the text.</summary>
    public string? Icon { get; set; }

    /// <summary>One of <see cref="CoreDefines.Colors"/>.</summary>
    public Color Color { get; set; }
    public Action? Action { get; set; }
}

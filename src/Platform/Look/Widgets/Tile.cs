namespace Velmora.Look;

/// <summary>The parts of a kit tile. Its tone tells its state: plain, gold when chosen, right, wrong or locked.</summary>
sealed class Tile : Component
{
    public required Label label;
    public required Image image;

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            var panel = Object.Get<Panel>();
            panel.Style = value.Raised(panel.Style?.Radius ?? Theme.Corner);
        }
    } = Tone.Plain;

    /// <summary>Shows the picture when there is one, and otherwise the text.</summary>
    public void Show(string? text, Picture? picture = null)
    {
        label.Text = picture is null ? text ?? "" : "";
        image.Picture = picture;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Velmora.Maths.Activity.SeeAndSpell;

/// <summary>A block's template may leave out its image or its text; using what was left out is an error.</summary>
static class BlockParts
{
    public static void ShowPicture(Component block, Image? image, Picture? picture)
    {
        if (image is null)
        {
            Log.Error(
                $"Image component of block {block.Object.Name} is not assigned. Does this UI support image content types?"
            );
            return;
        }
        image.Enabled = true;
        image.Picture = picture;
    }

    public static bool HasText(Component block, [NotNullWhen(true)] Component? text)
    {
        if (text is null)
            Log.Error(
                $"Text component of block {block.Object.Name} is not assigned. Does this UI support text content types?"
            );
        return text is not null;
    }
}

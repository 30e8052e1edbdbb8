/*
 * Supplies the building blocks of the normalised elements: a picture quad, a world text and an
 * empty picture. The private methods marked with Template describe the objects under a path, and
 * the properties fetch that path from Templates and instantiate it. Reading UnlitTransparent or
 * Text3D therefore creates a new object at each read, which the caller has to place and own.
 */
namespace Velmora.Math.Utils.NormalisedElements;

static class Defines
{
    public static class Resources
    {
        public static class Materials
        {
            public const string BASE = "Materials/";
            public const string UNLIT_TRANSPARENT = BASE + "UnlitTransparent";

            /// <summary>A new quad, one world unit square, that shows its picture as it is.</summary>
            public static Image UnlitTransparent => Templates.Get(UNLIT_TRANSPARENT).Instantiate<Image>();

            [Template(UNLIT_TRANSPARENT)]
            static SceneObject Quad() => new SceneObject().Sized(1).With(new Image { Fit = ImageFit.Stretch });
        }

        public static class Textures
        {
            /// <summary>
            /// An SVG without any shapes, so nothing of it is drawn.
            /// </summary>
            const string Blank = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2" width="2" height="2"/>""";

            static readonly HostLocal<Picture> transparent = new(() => Picture.FromSvg("Transparent", Blank));

            public static Picture Transparent => transparent.Value;
        }

        public static class Texts
        {
            public const string BASE = "Text/";
            public const string TEXT_3D = BASE + "Text3D";

            public static WorldText Text3D => Templates.Get(TEXT_3D).Instantiate<WorldText>();

            [Template(TEXT_3D)]
            static SceneObject Text() => new SceneObject().With(new WorldText());
        }
    }
}

/*
 * Plays the characters' clips in a scene and reads back from the skeleton which picture a part
 * shows and where its joints stand. `Place` loads a screen with one character and hands out its
 * skeleton and guide; a test then starts a clip or moves the pointer, runs the host and looks at
 * the parts. The last test also renders into a bitmap, to see which areas of the window a blink
 * causes to be drawn again.
 */
using SkiaSharp;
using Velmora.CorePlatform.Characters;

namespace Velmora.App.Tests.Reading;

public sealed class CharacterTests() : GameTest(options => options with { Variant = "reading" })
{
    static readonly string[] Parts =
    [
        "shadow",
        "tail",
        "arm-back",
        "body",
        "arm-front",
        "head",
        "eyes",
        "pupils",
        "mouth",
    ];
    // Kept by hand, so a new clip is covered only once it is added here, while new characters come
    // in through the enum's names.
    static readonly string[] Clips =
    [
        GuideRig.Idle,
        CharacterRig.Blink,
        GuideRig.Cheer,
        GuideRig.Think,
        GuideRig.Wave,
        GuideRig.Dance,
        GuideRig.Talk,
    ];

    public static TheoryData<string> All => [.. Enum.GetNames<Character>()];

    [Theory]
    [MemberData(nameof(All))]
    public void Every_character_has_each_picture_that_it_shows_in_every_clip(string name)
    {
        var character = Enum.Parse<Character>(name);
        var (skeleton, _) = Place(character);
        foreach (var clip in Clips)
        {
            var length = skeleton.Play(clip);
            for (var time = 0f; time <= length; time += 0.05f)
            {
                Host.Run(0.05f);
                // A part may have no picture, so the result is not compared. A failed lookup shows
                // as an exception or in `Host.Errors` below.
                foreach (var part in Parts)
                    skeleton.PictureOf(part);
            }
        }
        // The snail alone has no front arm, so a null is right for it and wrong for the others.
        Assert.Equal(character != Character.Snail, skeleton.PictureOf("arm-front") is not null);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_character_cheers_and_thinks_with_its_eyes_shut_in_a_smile_or_looking_up_and_then_breathes_again()
    {
        var (skeleton, rhino) = Place(Character.Rhino);
        rhino.Cheer();
        Host.Run(0.3f);
        Assert.Equal(("eyes-happy", "mouth-open"), Showing(skeleton));
        Assert.True(HidesPupils(skeleton));

        Host.Run(1.2f);
        rhino.Think();
        Host.Run(0.5f);
        Assert.Equal(("eyes-thinking", "mouth-hmm"), Showing(skeleton));

        Host.Run(1.2f);
        Assert.Equal(GuideRig.Idle, skeleton.Animation);
        // A blink may fall on this very frame, so the eyes are only checked for no longer being
        // the thinking ones.
        Assert.NotEqual("eyes-thinking", Showing(skeleton).Eyes);
        Assert.Equal("mouth-smile", Showing(skeleton).Mouth);
    }

    [Fact]
    public void A_character_looks_towards_the_pointer_and_blinks_now_and_then()
    {
        var (skeleton, _) = Place(Character.Giraffe);
        // Pointing at the character itself gives the resting place of the pupils, from which both
        // sides are measured.
        Host.MoveTo(skeleton);
        Host.Run(0.5f);
        var ahead = skeleton.JointOf("pupils");

        // Keeping the pointer at the pupils' height leaves only the sideways movement to compare.
        Host.MoveTo(new Vector2(0, ahead.Y));
        Host.Run(0.5f);
        var left = skeleton.JointOf("pupils");
        Host.MoveTo(new Vector2(Screen.Width, ahead.Y));
        Host.Run(0.5f);
        Assert.True(left.X < ahead.X - 4 && skeleton.JointOf("pupils").X > ahead.X + 4, "The eyes should follow.");

        // Counts frames with shut eyes, not separate blinks: at least one has to turn up, and at
        // most 100 of the 600.
        var blinks = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            Host.Step();
            if (Showing(skeleton).Eyes == "eyes-closed" && HidesPupils(skeleton))
                blinks++;
        }
        Assert.InRange(blinks, 1, 100);
    }

    [Fact]
    public void A_blink_leaves_what_is_drawn_after_the_character_as_it_was()
    {
        var (skeleton, _) = Place(Character.Rhino);
        var still = Kit.Picture("things/apple").Sized(200).At(200, 0);
        var drifting = Kit.Picture("things/apple").Sized(200).At(700, 0).With(new Drifting());
        // Added to the character's parent after it, the apples are drawn later than the character.
        skeleton.Object.Transform.Parent!.Object.Holding(still, drifting);
        var window = new SKSizeI(960, 540);
        using var picture = new SKBitmap(window.Width, window.Height);
        using var canvas = new SKCanvas(picture);
        Host.Step();
        // One full drawing fills the bitmap, so that the partial ones in the loop start from a
        // complete picture.
        Renderer.Current.Render(canvas, window, redrawAll: true);
        var letterbox = new Letterbox(window, Screen.Size);
        // The still apple is 200 wide around (200, 0), so it spans 100 to 300 across and -100 to
        // 100 up. Half the screen is added to count from the screen's corner instead of its
        // middle.
        var corners = new[] { new Vector2(100, -100), new Vector2(300, 100) }
            .Select(corner => Vector2.Transform(corner + Screen.Size / 2, letterbox.ToPixels))
            .ToArray();
        // Pixels count downwards, so the scene's upper corner gives the rectangle's top and the
        // subtraction of heights is turned round.
        var stillPixels = SKRectI.Round(
            SKRect.Create(corners[0].X, corners[1].Y, corners[1].X - corners[0].X, corners[0].Y - corners[1].Y)
        );

        var (blinks, redrawn) = (0, 0);
        for (var frame = 0; frame < 600; frame++)
        {
            Host.Step();
            Renderer.Current.Render(canvas, window, redrawAll: false);
            if (Showing(skeleton).Eyes == "eyes-closed")
                blinks++;
            foreach (var area in Renderer.Current.DrawnAreas)
                if (area.IntersectsWith(stillPixels))
                    redrawn++;
        }
        // Without a blink in the run, a count of no redrawn areas would prove nothing.
        Assert.InRange(blinks, 1, 100);
        Assert.Equal(0, redrawn);
    }

    /// <summary>Moves two pixels of the window every frame, so that the end of the scene never looks as it did.</summary>
    sealed class Drifting : Component
    {
        int frames;

        /// <summary>
        /// Twenty frames up and twenty down bring it back after forty, so it never strays more than
        /// 80 units.
        /// </summary>
        protected override void OnFrame() => Transform.AnchoredPosition += new Vector2(0, frames++ % 40 < 20 ? 4 : -4);
    }

    (Skeleton Skeleton, Guide Guide) Place(Character character)
    {
        // Set by the callback that builds the scene, so it can be read only after the load.
        Guide? guide = null;
        Scene.Load(() => Kit.Screen(Layer.Screen, Kit.Character(character, out guide, 400).At(-400, 0)));
        Host.Step();
        return (guide!.skeleton, guide);
    }

    // Hidden pupils still have a picture, the one named "nothing", so a null check would not find
    // them.
    static bool HidesPupils(Skeleton skeleton) => skeleton.PictureOf("pupils")!.Name == "nothing";

    static (string Eyes, string Mouth) Showing(Skeleton skeleton) =>
        (skeleton.PictureOf("eyes")!.Name, skeleton.PictureOf("mouth")!.Name);
}

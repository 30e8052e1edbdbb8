/*
 * Each test instantiates the template that Beach registers as "Tests/Beach", then acts through
 * Host and checks texts, sounds or drawn pixels. A tap finds a caption, and the button around it
 * plays the sound and changes the title.
 */
using SkiaSharp;

namespace Velmora.Engine.Tests;

/// <summary>A small scene with art, text, a button, a dragged object and a sound, played by pointer alone.</summary>
public class PlayingTests : HostedTest
{
    [Fact]
    public void A_tap_on_a_caption_clicks_its_button()
    {
        List<string> heard = [];
        Mixer.Current.ClipStarted += clip => heard.Add(clip.Name);
        Templates.Get("Tests/Beach").Instantiate();

        Host.Tap("Pop");

        Assert.Contains("pop", Assert.Single(heard));
        // The title comes before the button among the children, hence this order.
        Assert.Equal(["Popped!", "Pop"], Host.Texts);
    }

    [Fact]
    public void A_dragged_object_is_drawn_where_it_was_dropped()
    {
        Templates.Get("Tests/Beach").Instantiate();
        var spot = new Vector2(300, 900);
        var coconut = ColorAt(Host.PointOf("Coconut"));
        // The spot must look different beforehand, or the final comparison would pass without any
        // drag.
        Assert.NotEqual(coconut, ColorAt(spot));

        Host.Drag("Coconut", spot);

        Assert.Equal(coconut, ColorAt(spot));
    }

    [Fact]
    public void A_tap_waits_for_a_cover_to_go_and_fails_naming_one_that_stays()
    {
        var beach = Templates.Get("Tests/Beach").Instantiate();
        var cover = new SceneObject("Cover").With(new ColorBlock { ReceivesPointer = true }, out var block);
        // Added as the last child and stretched, the cover lies over the button and takes its
        // pointer input.
        beach.Holding(cover.Stretched());

        var failure = Assert.Throws<PlayException>(() => Host.Tap("Pop"));
        Assert.Contains("would hit Beach/Cover", failure.Message);
        // The failed tap must not have clicked the button underneath.
        Assert.False(Host.Sees("Popped!"));

        // Only schedules the removal; the cover is still there when the next tap starts, so that
        // tap has to let time pass until the button is free.
        block.After(1, cover.Destroy);
        Host.Tap("Pop");
        Assert.True(Host.Sees("Popped!"));
    }

    /// <summary>
    /// The name in the attribute is the key the tests pass to Templates.Get.
    /// </summary>
    [Template("Tests/Beach")]
    static SceneObject Beach() =>
        new SceneObject()
            .With(new Canvas(), new Image { Picture = Picture.Load("backdrops/beach"), Fit = ImageFit.Cover })
            .With(new AudioSource { Clip = AudioClip.Load("effects/pop") }, out var sound)
            .Holding(
                new SceneObject()
                    .With(new Label { Text = "Hello", FontSize = 96 }, out var title)
                    .Sized(800, 140)
                    .At(0, 300),
                new SceneObject("Coconut")
                    .With(
                        new Image { Picture = Picture.Load("rewards/coconut"), ReceivesPointer = true },
                        new Dragged()
                    )
                    .Sized(180),
                new SceneObject()
                    .With(
                        new Panel
                        {
                            Style = new(Color.White) { Radius = 40 },
                            ReceivesPointer = true,
                        }
                    )
                    .With(new Button { action = sound.Play + (Action)(() => title.Text = "Popped!") })
                    .Sized(320, 140)
                    .At(0, -300)
                    .Holding(new SceneObject().With(new Label { Text = "Pop", FontSize = 72 }).Stretched())
            );

    /// <summary>
    /// Draws the scene afresh on each call, so a colour reflects the state at that moment. Points
    /// count y upwards from the bottom but picture rows run downwards: with a height of 1920, y 900
    /// reads row 1020.
    /// </summary>
    SKColor ColorAt(Vector2 point)
    {
        using var picture = Host.Draw((int)Screen.Height);
        return picture.GetPixel((int)point.X, (int)(Screen.Height - point.Y));
    }

    sealed class Dragged : Component, IHandlesDrag
    {
        /// <summary>
        /// The object's position becomes the pointer's, with no grab offset kept, so it ends up at
        /// the drop point itself.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Transform.Position = pointer.Position.WithZ();
    }
}

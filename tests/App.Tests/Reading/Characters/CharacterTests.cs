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
                foreach (var part in Parts)
                    skeleton.PictureOf(part);
            }
        }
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
        Assert.Null(skeleton.PictureOf("pupils"));

        Host.Run(1.2f);
        rhino.Think();
        Host.Run(0.5f);
        Assert.Equal(("eyes-thinking", "mouth-hmm"), Showing(skeleton));

        Host.Run(1.2f);
        Assert.Equal(GuideRig.Idle, skeleton.Animation);
        Assert.NotEqual("eyes-thinking", Showing(skeleton).Eyes);
        Assert.Equal("mouth-smile", Showing(skeleton).Mouth);
    }

    [Fact]
    public void A_character_looks_towards_the_pointer_and_blinks_now_and_then()
    {
        var (skeleton, _) = Place(Character.Giraffe);
        Host.MoveTo(skeleton);
        Host.Run(0.5f);
        var ahead = skeleton.JointOf("pupils");

        Host.MoveTo(new Vector2(0, ahead.Y));
        Host.Run(0.5f);
        var left = skeleton.JointOf("pupils");
        Host.MoveTo(new Vector2(Screen.Width, ahead.Y));
        Host.Run(0.5f);
        Assert.True(left.X < ahead.X - 4 && skeleton.JointOf("pupils").X > ahead.X + 4, "The eyes should follow.");

        var blinks = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            Host.Step();
            if (Showing(skeleton).Eyes == "eyes-closed" && skeleton.PictureOf("pupils") is null)
                blinks++;
        }
        Assert.InRange(blinks, 1, 100);
    }

    (Skeleton Skeleton, Guide Guide) Place(Character character)
    {
        Guide? guide = null;
        Scene.Load(() => Kit.Screen(Layer.Screen, Kit.Character(character, out guide, 400).At(-400, 0)));
        Host.Step();
        return (guide!.skeleton, guide);
    }

    static (string Eyes, string Mouth) Showing(Skeleton skeleton) =>
        (skeleton.PictureOf("eyes")!.Name, skeleton.PictureOf("mouth")!.Name);
}

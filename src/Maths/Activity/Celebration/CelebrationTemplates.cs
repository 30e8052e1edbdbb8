using Zuno.AudioSystem;

namespace Velmora.Math.Activity;

/// <summary>The four celebrations: a grade's guide with one of its friends, under a shower of the place's treasures.</summary>
static class CelebrationTemplates
{
    public const string Island = "Phonics/ActivityCelebrationViewIsland";
    public const string Sea = "Phonics/ActivityCelebrationView";
    public const string Dino = "Phonics/ActivityCelebrationViewDino";
    public const string Mountain = "Phonics/ActivityCelebrationViewMountain";

    [Template(Island, Place.Beach, "crab duck balloon", "shell starfish flower")]
    [Template(Sea, Place.Sea, "fish crab starfish", "pearl gem shell")]
    [Template(Dino, Place.Valley, "dino-egg frog butterfly", "leaf bone flower")]
    [Template(Mountain, Place.Mountains, "bird bee ladybird", "snowflake acorn gem")]
    static SceneObject Celebration(Place place, string friends, string treasures)
    {
        SceneObject[] characters = [.. Celebrations.Things(friends).Select(friend => Party(place, friend))];
        return Kit.Screen(
                Layer.Celebration,
                Kit.Group(
                        "Scene",
                        Kit.Backdrop(place),
                        Kit.Picture("ui/glow").Sized(1000).At(0, -110),
                        Kit.Group("Characters", characters).At(0, -170),
                        Kit.Group(
                                "Stars",
                                Celebrations.Star(-200, -30, 14, 0.3f),
                                Celebrations.Star(200, -30, -14, 0.7f),
                                Celebrations.Star(0, 10, 0, 0.5f)
                            )
                            .At(0, 410),
                        Kit.Text("Well done!", 130).Outlined(Tone.Navigation.Outline).At(0, 230).PopsIn(0.2f)
                    )
                    .Stretched()
                    .With(new CanvasGroup(), out var background),
                Celebrations.Particles(treasures).Out(out SceneObject particles),
                Celebrations.Skip().Out(out Button skip)
            )
            .With(
                new VLMActivityCelebrationView
                {
                    celebrationCharacters = characters,
                    particleRoot = particles,
                    background = background,
                    screenDuration = 2.2f,
                    payOffAudioStartDelay = 1.5f,
                    fanfareAudio = AudioConfig.Of(AudioClip.Load("effects/celebrate")),
                    payoffAudio = AudioConfig.Of(
                        Voice.Line("Hooray! You finished every question!"),
                        Voice.Line("You kept going, and you did it!"),
                        Voice.Line("What great thinking! You got all the way to the end.")
                    ),
                    skipButton = skip,
                }
            );
    }

    static SceneObject Party(Place place, Picture friend) =>
        Kit.Group(
                friend.Name,
                Kit.Picture(friend).Sized(190).At(-350, -170).Bobs(26, 0.6f),
                Kit.Picture(friend).Sized(190).Scaled(-1, 1).At(350, -170).Bobs(26, 0.6f, 0.5f),
                Kit.Guide(place, 620, GuideRig.Dance)
            )
            .Inactive();
}

namespace Velmora.Look;

/// <summary>Short sounds that play to their end even when the screen that made them is gone.</summary>
static class Effects
{
    static readonly HostLocal<AudioSource> source = new(() =>
        new SceneObject("Effects") { Hidden = true, SurvivesSceneLoad = true }.Add<AudioSource>()
    );

    public static void Play(string name) => source.Value.IfAlive()?.PlayOnce(AudioClip.Load($"effects/{name}"));
}

namespace Velmora.CorePlatform.Video;

/// <summary>
/// Runs the app at a video's frame rate, with the screen kept on. One video may open before another has gone, so the
/// first hold notes the app's own settings and the last to end brings them back.
/// </summary>
sealed class VideoPace
{
    static readonly HostLocal<VideoPace> current = new(() => new VideoPace());

    int holds;
    (int FrameRate, int SleepTimeout) usual;

    public static VideoPace Current => current.Value;

    public void Hold(int frameRate)
    {
        if (holds++ == 0)
            usual = (AppEvents.TargetFrameRate, Device.SleepTimeout);
        (AppEvents.TargetFrameRate, Device.SleepTimeout) = (frameRate, Device.NeverSleep);
    }

    public void Release()
    {
        if (--holds == 0)
            (AppEvents.TargetFrameRate, Device.SleepTimeout) = usual;
    }
}

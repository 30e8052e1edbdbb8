namespace ZUNO.Tween;

/// <summary>An animation that takes time, and so has a clock, a speed and a direction.</summary>
public interface IAnimationPlaybackControl
{
    /// <summary>The default driver in force at first use, unless set. A run keeps the driver that it began on.</summary>
    IAnimationDriver AnimationDriver { get; set; }

    /// <summary>Gives it a new length in seconds, keeping its progress.</summary>
    void ScaleTime(float duration);

    /// <summary>Divides its length by a multiplier above 0, keeping its progress.</summary>
    void ChangeSpeed(float multiplier);

    /// <summary>Makes it run the other way; one that is playing turns back where it stands.</summary>
    void Reverse();
}

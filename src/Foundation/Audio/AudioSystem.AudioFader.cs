namespace Zuno.AudioSystem;

public sealed partial class AudioSystem
{
    /// <summary>Moves a channel's volume between two values, by time or by its distance from the listener.</summary>
    sealed class AudioFader(AudioSource channel, float from, float to)
    {
        float timer;

        public AudioSource Channel => channel;
        public float MinRangeSqr { get; init; }
        public float MaxRangeSqr { get; init; }
        public float Duration { get; init; } = 1;
        public Action? OnComplete { get; init; }
        public bool StopsAtEnd { get; init; }

        /// <summary>The channel has gone to another sound, which this fade must neither turn down nor stop.</summary>
        public bool IsOrphaned { get; set; }

        /// <summary>Steps a fade; false when it has ended.</summary>
        public bool Update(float dt)
        {
            if (timer >= Duration || !channel.IsAlive())
                return false;
            if (!IsOrphaned)
            {
                timer += dt;
                channel.Volume = Numeric.Lerp(from, to, timer / Duration);
                if (timer < Duration && channel.IsPlaying)
                    return true;
                if (StopsAtEnd)
                    Instance?.Stop(channel);
            }
            Log.Guard(OnComplete);
            return false;
        }

        /// <summary>Steps a distance tracker; false when it has ended.</summary>
        public bool Update(Vector3 listenerPos)
        {
            if (!channel.IsAlive() || !channel.IsPlaying)
                return false;
            var distanceSqr = Vector3.DistanceSquared(channel.Transform.Position, listenerPos);
            channel.Volume = Numeric.Lerp(from, to, Numeric.InverseLerp(MaxRangeSqr, MinRangeSqr, distanceSqr));
            return true;
        }
    }
}

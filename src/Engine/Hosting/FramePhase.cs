namespace Velmora.Engine;

/// <summary>The points of a frame at which engine systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>After the clock has advanced and before any component runs.</summary>
    Input,

    /// <summary>After the components of each fixed step.</summary>
    Physics,

    /// <summary>After updates, routines and continuations.</summary>
    Animation,

    /// <summary>After late updates.</summary>
    Layout,
    Draw,
}

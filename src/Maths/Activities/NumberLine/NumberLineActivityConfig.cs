using Velmora.Math.Shared;

namespace Velmora.Math.Activity.NumberLine;

sealed class NumberLineActivityConfig : AdjustableActivityConfig
{
    public NumberLineEquation[] Equations { get; set; } = [];

    /// <summary>A hint for each wrong try; further tries share the last.</summary>
    public AudioClip[] IncorrectAudio { get; set; } = [];

    /// <summary>A tap on a far number goes there hop by hop.</summary>
    public bool CountInSingleSteps { get; set; }

    /// <summary>Only the typed result is judged.</summary>
    public bool CountJumps { get; set; }

    /// <summary>The farthest that one tap may reach, in numbers.</summary>
    public int MaxJumpSize { get; set; }
    public bool RequireKeyboardInput { get; set; }
}

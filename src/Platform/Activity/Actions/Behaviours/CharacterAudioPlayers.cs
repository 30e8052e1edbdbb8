/*
 * Gives each character a component whose methods receive its animation events. Each method hands
 * the event's string to the inherited PlayAudio, which looks it up in that component's own
 * animationAudio table. The method's name thus decides which event arrives, and the string alone
 * decides which sound plays. Renaming a method cuts it off from animations that call it by name.
 */
namespace Velmora.CorePlatform.Activity.Behaviours.AnimationAudioPlayers;

// Each operation is named after an event in the character's animations, which passes the name of its sound.

sealed class Bee : AnimationAudioPlayer
{
    public void Angrybuzz(string sound) => PlayAudio(sound);

    public void Thud(string sound) => PlayAudio(sound);
}

/// <summary>
/// FruitThrow also exists on other characters, but each looks in its own table, so one sound name
/// can stand for different audio on each of them.
/// </summary>
sealed class Bird : AnimationAudioPlayer
{
    public void Alarm(string sound) => PlayAudio(sound);

    public void Splat(string sound) => PlayAudio(sound);

    public void Fall(string sound) => PlayAudio(sound);

    public void Wiggle(string sound) => PlayAudio(sound);

    public void Bounce(string sound) => PlayAudio(sound);

    public void FruitThrow(string sound) => PlayAudio(sound);

    public void Hatch(string sound) => PlayAudio(sound);
}

/// <summary>
/// Events named after a meerkat or a rhino still draw on this component's table, so their sounds
/// need entries here and not only on those characters.
/// </summary>
sealed class Crocodile : AnimationAudioPlayer
{
    public void Slide(string sound) => PlayAudio(sound);

    public void SnapSplash(string sound) => PlayAudio(sound);

    public void MeerkatBounce(string sound) => PlayAudio(sound);

    public void Splash(string sound) => PlayAudio(sound);

    public void RhinoWalk(string sound) => PlayAudio(sound);

    public void Slurp(string sound) => PlayAudio(sound);

    public void DropCards(string sound) => PlayAudio(sound);
}

sealed class Giraffe : AnimationAudioPlayer
{
    public void Deflate(string sound) => PlayAudio(sound);

    public void Bounce(string sound) => PlayAudio(sound);

    /// <summary>
    /// Does the same as Bounce; only the string in the event can make the two sound different.
    /// </summary>
    public void BounceOne(string sound) => PlayAudio(sound);

    public void Pop(string sound) => PlayAudio(sound);

    public void Chew(string sound) => PlayAudio(sound);

    public void Brainfreeze(string sound) => PlayAudio(sound);
}

/// <summary>
/// When Slurp follows FruitSplat, the sound of Slurp is the one remembered, and so the one stopped
/// when the component is destroyed.
/// </summary>
sealed class Icecream : AnimationAudioPlayer
{
    public void FruitSplat(string sound) => PlayAudio(sound);

    public void FruitThrow(string sound) => PlayAudio(sound);

    public void Slurp(string sound) => PlayAudio(sound);

    public void Wobble(string sound) => PlayAudio(sound);
}

/// <summary>
/// An event with an empty string plays nothing, so a single event can be silenced in the animation
/// without touching this class.
/// </summary>
sealed class Ladybird : AnimationAudioPlayer
{
    public void Brainfreeze(string sound) => PlayAudio(sound);

    public void Jump(string sound) => PlayAudio(sound);

    public void Thud(string sound) => PlayAudio(sound);
}

sealed class Meerkat : AnimationAudioPlayer
{
    public void Bounce(string sound) => PlayAudio(sound);

    public void Thud(string sound) => PlayAudio(sound);

    public void Train(string sound) => PlayAudio(sound);

    public void Whistle(string sound) => PlayAudio(sound);

    public void Kaching(string sound) => PlayAudio(sound);

    public void MeerkatBounce(string sound) => PlayAudio(sound);

    public void Alarm(string sound) => PlayAudio(sound);

    /// <summary>
    /// Plays unconditionally, unlike the method of the same name in AntBikerAudioPlayer, which
    /// checks its mute switch first.
    /// </summary>
    public void DropCards(string sound) => PlayAudio(sound);

    public void MeerkatToilet(string sound) => PlayAudio(sound);
}

/// <summary>
/// A further event takes one more method of this shape and a table entry under the name it passes;
/// without the entry it stays silent.
/// </summary>
sealed class Rhino : AnimationAudioPlayer
{
    public void Kick(string sound) => PlayAudio(sound);

    public void Splat(string sound) => PlayAudio(sound);

    public void FruitThrow(string sound) => PlayAudio(sound);

    public void FruitSplat(string sound) => PlayAudio(sound);

    public void Eating(string sound) => PlayAudio(sound);

    public void Burp(string sound) => PlayAudio(sound);

    public void Spit(string sound) => PlayAudio(sound);

    public void FallingMeerkat(string sound) => PlayAudio(sound);

    public void WalkingMeerkat(string sound) => PlayAudio(sound);

    public void MeerkatBounce(string sound) => PlayAudio(sound);

    public void Drop(string sound) => PlayAudio(sound);

    public void WalkOff(string sound) => PlayAudio(sound);

    public void ResetOne(string sound) => PlayAudio(sound);

    public void ResetTwo(string sound) => PlayAudio(sound);

    public void Jump(string sound) => PlayAudio(sound);

    public void Chew(string sound) => PlayAudio(sound);

    public void RhinoWalk(string sound) => PlayAudio(sound);

    public void Splash(string sound) => PlayAudio(sound);
}

sealed class Snail : AnimationAudioPlayer
{
    public void Wiggle(string sound) => PlayAudio(sound);

    /// <summary>
    /// Resets nothing: like ResetOne and ResetTwo elsewhere, it only plays the sound that goes with
    /// that moment.
    /// </summary>
    public void Reset2(string sound) => PlayAudio(sound);
}

sealed class Spider : AnimationAudioPlayer
{
    public void Brainfreeze(string sound) => PlayAudio(sound);

    public void Reset2(string sound) => PlayAudio(sound);
}

sealed class Sunflower : AnimationAudioPlayer
{
    /// <summary>
    /// Leaves the fade and the callback of PlayAudio at their defaults, so the sound starts without
    /// a fade and nobody is told when it ends.
    /// </summary>
    public void Poof(string sound) => PlayAudio(sound);
}

/// <summary>
/// Sounds that should differ, such as those of FallingFruit and KickFruit, need different names in
/// the table, because the lookup stops at the first match.
/// </summary>
sealed class Tortoise : AnimationAudioPlayer
{
    public void Bounce(string sound) => PlayAudio(sound);

    public void Pop(string sound) => PlayAudio(sound);

    public void Wobble(string sound) => PlayAudio(sound);

    public void Crash(string sound) => PlayAudio(sound);

    public void Fart(string sound) => PlayAudio(sound);

    public void FallingFruit(string sound) => PlayAudio(sound);

    public void ResetOne(string sound) => PlayAudio(sound);

    public void ResetTwo(string sound) => PlayAudio(sound);

    public void KickFruit(string sound) => PlayAudio(sound);
}

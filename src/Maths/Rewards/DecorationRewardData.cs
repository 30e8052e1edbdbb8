/*
 * Carries one decoration as plain strings and a number, with its kind and assets as text, and
 * files it under the reward content type.
 */
using Velmora.CorePlatform.Content;

namespace Velmora.Math.Rewards;

/// <summary>One decoration described in text, for content tools.</summary>
sealed record DecorationRewardData(
    string Identifier,
    string Course,
    int Reward,
    string RewardSetIdentifier,
    string RewardType,
    string UnlockAnimation,
    string RewardSprite,
    string RewardTemplate
) : IPlayableContent
{
    public ContentType ContentType => ContentType.Reward;
}

namespace Velmora.CorePlatform.Localisation;

static partial class Keys
{
    public enum LoadingErrorModal
    {
        Title = 551_050_000,
        Body,
        Confirm,
    }

    public enum ParentsDashboardContentView
    {
        ABCDefinition = 551_020_000,
        OrluneDefinition,
        VLSDefinition,
        BonusDefinition,
        VLMGradeK,
        VLMGrade1,
        VLMGrade2,
        VLMGrade3,
    }

    public enum DecorationRewardUnlockedView
    {
        Title = 881_010_000,
    }

    /// <summary>Texts that a question can quote by name, after its grade, lesson, activity and number.</summary>
    public enum ActivityData
    {
        G1L2A3LKQ1 = 441_020_000,
    }
}

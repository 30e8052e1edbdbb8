namespace Velmora.CorePlatform.Core;

static partial class CoreDefines
{
    public static partial class Resources
    {
        public const string ENGAGEMENT_CONFIG = BASE + "EngagementConfig";
        public const string ENGAGEMENT_BEHAVIOUR = BASE + "EngagementAnalytics";
        public const string ATTRIBUTION_PROJECT_IDS = BASE + "AttributionProjectIds";
        public const string ATTRIBUTION_BEHAVIOUR = BASE + "AttributionAnalytics";
    }
}

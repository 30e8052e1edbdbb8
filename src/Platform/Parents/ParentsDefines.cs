/*
 * Gathers the limits of the parents' gate, the resource paths of the parents' views and the ids of
 * links in help texts. Controllers and view templates use the same path constants, which is how a
 * request for a view finds its template.
 */
namespace Velmora.CorePlatform.Parents;

static class ParentsDefines
{
    /// <summary>
    /// Counts all tries, the first included, so 2 allows one retry.
    /// </summary>
    public const int GATE_CHANCES = 2;
    public const float ACCEPT_DELAY_DURATION = 0.5f;
    /// <summary>
    /// Ages are inclusive at both ends. The gate uses them as calendar years for a typed year, and
    /// multiplied by DAYS_OF_YEAR for a full date.
    /// </summary>
    public const int MIN_AGE = 18;
    public const int MAX_AGE = 101;
    public const int DAYS_OF_YEAR = 365;

    /// <summary>The word for each digit.</summary>
    public static readonly IReadOnlyDictionary<int, Keys.Numbers> Options = Enum.GetValues<Keys.Numbers>()
        .ToDictionary(word => word - Keys.Numbers.Zero);

    public static class Resources
    {
        /// <summary>
        /// Ends in a slash because the names are appended directly.
        /// </summary>
        public const string BASE = "Parents/";
        public const string PARENTS_GATE_VIEW = BASE + "ParentsGateView";
        public const string PARENTS_DASHBOARD_VIEW = BASE + "ParentsDashboardView";
        public const string PARENTS_DASHBOARD_HOME_VIEW = BASE + "ParentsDashboardHomeView";
        public const string PARENTS_DASHBOARD_PROFILES_VIEW = BASE + "ParentsDashboardProfilesView";
        public const string PARENTS_DASHBOARD_ACCOUNT_DELETION_VIEW = BASE + "ParentsDashboardAccountDeletionView";
        public const string PARENTS_DASHBOARD_CONTENT_VIEW = BASE + "ParentsDashboardContentView";
        public const string DEVICE_INFO_VIEW = BASE + "DeviceInfoView";
        public const string FORGOTTEN_PASSWORD_VIEW = BASE + "ForgottenPasswordView";
        public const string LEARNER_PROGRESS_VIEW = BASE + "LearnerProgressView";
        /// <summary>
        /// The wide and 4:3 names carry no BASE. The properties below add it after choosing between
        /// them.
        /// </summary>
        public const string PARENTS_DASHBOARD_ACCOUNT_VIEW_WIDE = "ParentsDashboardAccountView_wide";
        public const string PARENTS_DASHBOARD_ACCOUNT_VIEW_4_3 = "ParentsDashboardAccountView";
        public const string PARENTS_DASHBOARD_HELP_VIEW_WIDE = "ParentsDashboardHelpView_wide";
        public const string PARENTS_DASHBOARD_HELP_VIEW_4_3 = "ParentsDashboardHelpView";

        /// <summary>
        /// A property and not a constant, as the choice depends on the screen's shape and is made
        /// at each read. Attribute arguments need constants, so they cannot use it.
        /// </summary>
        public static string PARENTS_DASHBOARD_ACCOUNT_VIEW =>
            BASE + Theme.ByShape(PARENTS_DASHBOARD_ACCOUNT_VIEW_WIDE, PARENTS_DASHBOARD_ACCOUNT_VIEW_4_3);

        public static string PARENTS_DASHBOARD_HELP_VIEW =>
            BASE + Theme.ByShape(PARENTS_DASHBOARD_HELP_VIEW_WIDE, PARENTS_DASHBOARD_HELP_VIEW_4_3);
    }

    /// <summary>
    /// The help tab registers an action under each id, so an id must equal the one used in the
    /// link's text.
    /// </summary>
    public static class TextLinkIDs
    {
        public const string FAQ_ID = "FAQ";
        public const string DEVICE_SPECS_ID = "SPECS";
        public const string TERMS_ID = "TERMS";
        public const string PRIVACY_POLICY_ID = "PRIVACYPOLICY";
    }
}

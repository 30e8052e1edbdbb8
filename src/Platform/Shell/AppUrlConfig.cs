/*
 * Holds the addresses to which the app can send a person, as fields with defaults that read-only
 * properties expose. Mail and phone links are joined from their parts on each read. The static
 * class beside it holds the config's resource path and the encoding that values need before they
 * are appended to the mail link, as the support details do.
 */
namespace Velmora.CorePlatform.Core;

/// <summary>The app's outward links.</summary>
sealed class AppUrlConfig : Asset
{
    const string Site = "https://www.velmora.example/";

    /// <summary>
    /// The store addresses have no default, unlike the site's pages, and stay empty until they are
    /// set.
    /// </summary>
    public string iOSStoreUrl = "";
    public string amazonStoreUrl = "";
    public string windowsStoreUrl = "";
    public string macStoreUrl = "";
    public string androidStoreUrl = "";
    public string[] iOSAssociatedDomains = ["applinks:links.velmora.example"];
    public string termsUrl = Site + "terms-of-service/";
    public string privacyPolicyUrl = Site + "privacy/";
    public string faqsUrl = Site + "faqs/";
    public string learningProgramUrl = Site + "about/";
    public string practicePacksUrl = Site + "practice/";
    public string bonusBookUrl = Site;
    public string emailPrefix = "mailto:";
    public string supportEmail = "support@velmora.example";
    /// <summary>
    /// Opens the link's query and is already percent-encoded. The body part starts with an
    /// ampersand, so it has to come after this one.
    /// </summary>
    public string supportSubject = "?subject=Help%20with%20Velmora%20Math";
    public string supportBody = "&body=";
    public string telPrefix = "tel:";
    public string telNumber = "18005550142";
    /// <summary>
    /// Kept apart from the digits that are dialled, so both must change together.
    /// </summary>
    public string telNumberDisplayFormat = "1-800-555-0142";
    public string chatUrl = "https://help.velmora.example/chat/#key=help.velmora.example";

    /// <summary>
    /// Returns the Android store's address on every platform.
    /// </summary>
    public string MarketUrl => androidStoreUrl;
    public string[] IOSAssociatedDomains => iOSAssociatedDomains;
    public string TermsUrl => termsUrl;
    public string PrivacyPolicyUrl => privacyPolicyUrl;
    public string FaqsUrl => faqsUrl;
    public string LearningProgramUrl => learningProgramUrl;
    public string PracticePacksUrl => practicePacksUrl;
    public string BonusBookUrl => bonusBookUrl;

    /// <summary>Ends where the body begins; append text made safe by <see cref="ApplicationURLDefines.SanitiseURLString"/>.</summary>
    public string SupportEmailUrl => emailPrefix + supportEmail + supportSubject + supportBody;
    public string TelUrl => telPrefix + telNumber;
    public string TelNumberDisplay => telNumberDisplayFormat;
    public string ChatUrl => chatUrl;
}

static class ApplicationURLDefines
{
    public const string BASE = "Core/";
    public const string CONFIG = BASE + "AppUrlConfig";

    /// <summary>Percent-encodes a value, so that it cannot add a field to a link. Line breaks become those of mail.</summary>
    public static string SanitiseURLString(string text) => Uri.EscapeDataString(text.ReplaceLineEndings("\r\n"));
}

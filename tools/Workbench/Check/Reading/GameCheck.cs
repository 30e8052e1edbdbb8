/*
 * Loads the reading games' configs from two asset folders and gathers what is wrong with them into
 * one result. Run opens the host, reads the configs and hands each to Check. Check first tests
 * what any game needs, then passes the config to the rules that GameRules.For finds for its kind.
 * CarrySchema is a helper that such rules call for words that must be cut in a certain way.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Phonics;
using Velmora.Math.Activity.Rules;

namespace Velmora.Workbench.Check;

/// <summary>Checks the reading games' configs, in the courses and the samples: by what holds for all, and by kind.</summary>
sealed record GameCheck(IReadOnlyList<string> Problems, int Games)
{
    public string Counts => $"{Games} reading games";

    /// <summary>Runs a host of its own, so the thread must not have one.</summary>
    public static GameCheck Run(string assets)
    {
        using var host = CheckHosts.Reading(assets);
        var findings = new Findings();
        // Read into an array once, since it is both looped over and counted for the result.
        ActivityConfig[] configs =
        [
            .. ((string[])["content", "samples"])
                .Select(folder => new Shelf(assets, folder, findings, spoken: [], WordCheck.Variant))
                .SelectMany(shelf => shelf.Shipped.Concat(shelf.Named.Values))
                .OfType<ActivityConfig>(),
        ];
        foreach (var config in configs)
            Check(config, findings);

        // Must come while the host is still open and before Problems goes into the result.
        findings.TakeErrors(host);
        return new(findings.Problems, configs.Length);
    }

    public static void Check(ActivityConfig config, Findings findings)
    {
        var check = new Inspection(findings, config, int.MaxValue);
        var kind = config.ActivityType;
        // Without rules there is no config type to compare with, so the check of this game ends
        // here.
        if (GameRules.For(kind) is not { } rules)
        {
            findings.Add(
                config,
                kind == ActivityType.None ? "activityType is missing." : $"The check has no rules for {kind}."
            );
            return;
        }
        // Examine casts to this type, so a config of another type must not get that far.
        if (!check.That(rules.ConfigType.IsInstanceOfType(config), $"{kind} needs a !{rules.ConfigType.Name}."))
            return;
        var key = ActivityState.TemplateKey(kind, config.ActivitySubType);
        check.That(Templates.Find(key) is not null, $"There is no game {key}.");
        check.Has(config.IntroductionAudio, "introductionAudio");
        check.Has(config.CompleteAudio, "completeAudio");
        check.That(config.WordCount > 0, "wordCount is missing.");
        // The loop below and the kind's rules read the letters of each word, which a null entry
        // would break.
        if (!check.That(!config.Words.Contains(null!), "A word could not be read."))
            return;
        foreach (var word in config.Words)
            check.That(word.Word.AudioClip is not null, $"The word {word.Word.Letters} is not spoken.");
        // GameWords.Of gathers words from the config's properties, so wrong words are compared as
        // well as right ones.
        foreach (var problem in SharedPictures.In(GameWords.Of(config)))
            findings.Add(config, problem);
        rules.Examine(config, check);
    }

    /// <summary>Words whose schemas the game cuts them by must all carry one of that kind.</summary>
    public static void CarrySchema<T>(Inspection check, IEnumerable<PhonicsWordConfig> words)
        where T : IWordSchemaRules, new()
    {
        // Words without the schema are gathered first, so that one problem names them together.
        var missing = words.Where(word => !word.HasSchema<T>()).Select(word => word.Word.Letters).ToArray();
        check.That(
            missing.Length == 0,
            $"These words have no {new T().SchemaType} schema: {string.Join(", ", missing)}."
        );
    }
}

using Velmora.CorePlatform.Account.Data;

namespace Velmora.Look;

/// <summary>Where a grade is set: kindergarten on the beach, then the sea, the dinosaur valley and the mountains.</summary>
enum Place
{
    Beach,
    Sea,
    Valley,
    Mountains,
}

static class Places
{
    static readonly HostLocal<Place> current = new();

    /// <summary>The place of the grade that is being played.</summary>
    public static Place Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public static Place Of(MathGradePreference grade) =>
        grade switch
        {
            MathGradePreference.GradeK => Place.Beach,
            MathGradePreference.Grade2 => Place.Valley,
            MathGradePreference.Grade3 => Place.Mountains,
            _ => Place.Sea,
        };

    extension(Place place)
    {
        /// <summary>The place's name in art and music paths.</summary>
        public string Key => place.ToString().ToLowerInvariant();

        public Picture Backdrop => Picture.Load($"backdrops/{place.Key}");

        public AudioClip Tune => AudioClip.Load($"music/{place.Key}");

        /// <summary>The art folder of the place's guide.</summary>
        public string GuideArt =>
            place switch
            {
                Place.Beach => "guides/tortoise",
                Place.Sea => "guides/octopus",
                Place.Valley => "guides/dino",
                _ => "guides/goat",
            };
    }
}

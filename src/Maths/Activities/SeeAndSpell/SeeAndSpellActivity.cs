/*
 * Makes the typed equation activity concrete by choosing a view for the layout and theme,
 * accepting a reversed answer and switching off sign keys that no question needs. The base class
 * does the rest, from setting up the keyboard to judging.
 */
using Velmora.Math.Utils;

namespace Velmora.Maths.Activity.SeeAndSpell;

enum EquationTheme
{
    sea,
    dino,
    beach,
    island,
    mountain,
}

/// <summary>The child types the answer to an equation. A sum or a product may be typed either way round.</summary>
sealed class SeeAndSpellActivity : TypedEquationActivity<SeeAndSpellActivityConfig>
{
    public EquationTheme equationTheme;

    /// <summary>
    /// A Vertical schema with the dino theme gives "VerticalEquationViewDino", while the sea theme
    /// adds nothing. A template of that name has to exist.
    /// </summary>
    protected override string ViewName => $"{Config.EquationSchema}EquationView{ThemeSuffix}";

    string ThemeSuffix =>
        equationTheme switch
        {
            EquationTheme.sea => "",
            EquationTheme.dino => "Dino",
            EquationTheme.beach => "Beach",
            EquationTheme.mountain => "Mountain",
            _ => "Island",
        };

    protected override bool Matches(string expected, string typed) =>
        expected == typed || expected == EquationUtils.ReversedParsedEquation(typed);

    protected override void BindVariables() => Bind(new SeeAndSpellGameVariables(Game), new(Loop));

    protected override void Initialize(SeeAndSpellActivityConfig config)
    {
        // Goes first, because it creates the keyboard whose keys are disabled next.
        base.Initialize(config);
        (ActiveKeyboard as TypeOnScreenKeyboard)?.DisableKeys(GetUnusedStringsInAnswer(["+", "-", "/", "x"]));
    }

    /// <summary>
    /// Looks through the whole lesson, not just the current question. If the answers are "3+4" and
    /// "12", the keys for minus, divide and times are returned and plus stays usable.
    /// </summary>
    string[] GetUnusedStringsInAnswer(string[] values) =>
        Array.FindAll(values, value => !Config.Equations.Any(equation => equation.answer.Contains(value)));
}

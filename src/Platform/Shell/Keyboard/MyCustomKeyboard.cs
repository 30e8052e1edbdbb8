/*
 * Restyles an on-screen keyboard. Each theme is a set of indexes into the colour and picture
 * arrays, which must be filled first: the fourth theme reads colour 7 and picture 1.
 */
namespace Velmora.Math.Utils;

/// <summary>Four themes for an on-screen keyboard, made from eight colours and two key pictures.</summary>
sealed class MyCustomKeyboard : Component
{
    public required OnScreenKeyboard oks;
    public Color[] color = [];
    public Picture[] spr = [];

    public void SetColor1() => Apply(background: 0, main: 1, special: 1, text: 2, picture: 0);

    public void SetColor2() => Apply(background: 0, main: 1, special: 3, text: 2, picture: 0);

    public void SetColor3() => Apply(background: 0, main: 1, special: 4, text: 2, picture: 0);

    public void SetColor4() => Apply(background: 5, main: 6, special: 7, text: 0, picture: 1);

    public void SwitchNumpad() => oks.ShowNumeric(!oks.showNumeric);

    /// <summary>
    /// Main and special keys share one picture. The first three themes differ only in the special
    /// keys' colour.
    /// </summary>
    void Apply(int background, int main, int special, int text, int picture)
    {
        oks.SetBackgroundColor(color[background]);
        oks.SetMainColor(color[main]);
        oks.SetSpecialColor(color[special]);
        oks.SetTextColor(color[text]);
        oks.SetMainSprite(spr[picture]);
        oks.SetSpecialSprite(spr[picture]);
    }
}

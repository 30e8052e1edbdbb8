/*
 * Lists letter groups with the phones that Phones.Of must return, in order.
 */
using Velmora.Workbench.Audio;

namespace Velmora.App.Tests.Workbench;

public sealed class PhonesTests
{
    /// <summary>
    /// A final silent e changes the vowel, so "ake" gives "ey k", while "a_e" gives the vowel
    /// alone. Doubled letters sound once, as in "gg", and the n of "nk" becomes "ng".
    /// </summary>
    [Theory]
    [InlineData("at", "ae t")]
    [InlineData("a", "ae")]
    [InlineData("pple", "p ah l")]
    [InlineData("le", "ah l")]
    [InlineData("lephant", "l eh f ae n t")]
    [InlineData("mbrella", "m b r eh l ah")]
    [InlineData("nk", "ng k")]
    [InlineData("een", "iy n")]
    [InlineData("gloo", "g l uw")]
    [InlineData("nder", "n d er")]
    [InlineData("arn", "aa r n")]
    [InlineData("gg", "g")]
    [InlineData("ake", "ey k")]
    [InlineData("nake", "n ey k")]
    [InlineData("ite", "ay t")]
    [InlineData("ose", "ow z")]
    [InlineData("ube", "uw b")]
    [InlineData("ettle", "eh t ah l")]
    [InlineData("ee", "iy")]
    [InlineData("fr", "f r")]
    [InlineData("a_e", "ey")]
    [InlineData("u_e", "uw")]
    public void Letter_groups_are_read_as_a_child_first_hears_them(string letters, string phones) =>
        Assert.Equal(phones, string.Join(' ', Phones.Of(letters)));
}

namespace Velmora.Math.Activity;

/// <summary>
/// A text in which a word that is a picture's whole art name stands for the picture, as in "dots/3 + dots/2".
/// There is one run of text before each picture and one after the last; any of them may be empty.
/// </summary>
sealed record PicturedText(string[] Runs, Picture[] Pictures)
{
    public string Words => string.Join(' ', Runs.Where(run => run.Length > 0));

    public static Picture? PictureNamed(string name, Picture[] available) =>
        available.FirstOrDefault(picture => picture.ArtName == name);

    public static PicturedText Read(string text, Picture[] available)
    {
        List<string> runs = [""];
        List<Picture> pictures = [];
        foreach (var word in text.Split(' '))
        {
            if (PictureNamed(word, available) is { } picture)
            {
                pictures.Add(picture);
                runs.Add("");
            }
            else
                runs[^1] += $" {word}";
        }
        return new([.. runs.Select(run => run.Trim())], [.. pictures]);
    }
}

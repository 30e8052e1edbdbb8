using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Look;

static partial class Kit
{
    /// <summary>The room kept on either side of a typed answer, as a share of its box's height.</summary>
    const float AnswerSideRoom = 0.14f;

    /// <summary>An <see cref="InputBlock"/>. Its frame is the panel on its own object.</summary>
    public static SceneObject InputBox(
        float width = 240,
        float height = 150,
        int characterLimit = 4,
        float textSize = Theme.NumberText
    ) =>
        Panel(
                FieldLook.Focused,
                PictureFrame(0, 0, out var image).Stretched(14).Set<Image>(picture => picture.Enabled = false),
                Target("Answer")
                    .Stretched()
                    .Holding(
                        Number("", float.Min(textSize, height * 0.76f))
                            .Stretched(height * AnswerSideRoom, 0, height * AnswerSideRoom, 0)
                            .Out(out Label label)
                    )
                    .With(
                        new TextInputField
                        {
                            label = label,
                            takesKeyboard = false,
                            characterLimit = characterLimit,
                            Spelling = MathText.Typeset,
                        },
                        out var input
                    )
            )
            .Named("Answer box")
            .Sized(width, height)
            .With(new InputBlock { imageComponent = image, inputComponent = input });

    /// <summary>An input box for a row: it widens as it fills and, with its frame off, is only as large as what it shows.</summary>
    public static SceneObject GrowingInputBox(float textSize, Vector2 largestPicture, int characterLimit)
    {
        var box = InputBox(textSize * 1.7f, textSize * 1.4f, characterLimit, textSize).Out(out InputBlock block);
        return box.With(
            new BlockSize
            {
                label = block.InputComponent!.label,
                image = block.ImageComponent!,
                frame = box.Get<Panel>(),
                numberSize = textSize,
                largestPicture = largestPicture,
                smallestFrame = box.Transform.Size,
            }
        );
    }

    /// <summary>An <see cref="EquationView"/> that is nothing but its answer box.</summary>
    public static SceneObject AnswerBox(
        float width = 240,
        float height = 150,
        int characterLimit = 4,
        float textSize = Theme.NumberText
    ) =>
        InputBox(width, height, characterLimit, textSize)
            .Out(out InputBlock block)
            .With(new EquationView { inputBlock = block });

    /// <summary>An <see cref="Maths.Activity.SeeAndSpell.EquationBlock"/> that is as large as what it shows.</summary>
    public static SceneObject EquationBlock(float textSize, Vector2 largestPicture) =>
        Group(
                "Block",
                PictureFrame(0, 0, out var image).Stretched(),
                Number("", textSize).Stretched().Out(out Label label)
            )
            .With(
                new EquationBlock { imageComponent = image, textComponent = label },
                new BlockSize
                {
                    label = label,
                    image = image,
                    numberSize = textSize,
                    largestPicture = largestPicture,
                }
            );
}

/*
 * Lays out a question as two rows of loose elements: the equation, with slots in place of its
 * answers, and the weights to drag. Initialize loads the look and the camera and starts the first
 * question; LoopStart then draws both rows with DrawRow. Slots found in the equation row are
 * gathered in a list, which each weight consults when it is dropped.
 */
using Velmora.Math.Shared;
using Velmora.Math.Utils.NormalisedElements;

namespace Velmora.Math.Activity.SeeSaw;

/// <summary>
/// The names become part of the drawn elements' object names.
/// </summary>
enum SeeSawEntityType
{
    EquationPart,
    Draggable,
}

/// <summary>A prototype that draws a see-saw question as loose elements before the camera. It judges nothing itself.</summary>
sealed class SeeSawActivityTest : VLMAbstractActivity<SeeSawActivityConfig>
{
    /// <summary>
    /// Marks answers in either row by name, as in "DraggableCorrect_1".
    /// </summary>
    public const string CORRECT_TAG = "Correct";

    /// <summary>
    /// Ties an element's size to its text: a font size of 30 gives a scale of 0.045.
    /// </summary>
    const float ScalePerFontSize = 0.0015f;
    const int RelativeFontSize = 17;

    /// <summary>
    /// Filled while the equation row is drawn and read by the weights at each drop.
    /// </summary>
    readonly List<SeeSawSlot> correctSlots = [];
    SeeSawActivityVisualConfig? visualConfig;
    Camera mainCamera = null!;

    public override void LoopStart(int currentIndex)
    {
        base.LoopStart(currentIndex);
        Log.Info($"question index: {currentIndex}");
        // Without a look nothing can be drawn, so the question is skipped with a warning.
        if (visualConfig is not { } look)
        {
            Log.Warning("Visual config is null");
            return;
        }
        var question = GetCurrentQuestion<SeeSawQuestionData>();
        var bar = new SceneObject("seesawBar");
        bar.SetParent(Object, keepWorld: false);
        DrawRow(SeeSawEntityType.EquationPart, question.EquationParts, bar, look);
        DrawRow(SeeSawEntityType.Draggable, question.GetWeights(), Object, look);
    }

    protected override void Initialize(SeeSawActivityConfig config)
    {
        correctSlots.Clear();
        SetQuestions(GetShuffledQuestions(config.Questions));
        // Null when the asset isn't found, which LoopStart checks for.
        visualConfig = SeeSawDefines.Resources.VisualConfig;
        mainCamera = Camera.Main;
        // Comes last, since drawing needs the questions, the look and the camera set above.
        LoopStart(0);
    }

    void DrawRow(SeeSawEntityType type, SeeSawWeightData[] row, SceneObject parent, SeeSawActivityVisualConfig look)
    {
        var isWeight = type == SeeSawEntityType.Draggable;
        foreach (var (index, data) in row.Index())
        {
            var isAnswer = data is SeeSawEquationWeightData { IsAnswer: true };
            // An answer is drawn as an empty slot in the equation but as an ordinary box with its
            // text among the weights, so the child can see what to drag.
            var isSlot = isAnswer && !isWeight;
            // Elements are spread evenly with a margin at both ends: three in a row stand at 0.25,
            // 0.5 and 0.75. Signs get no box behind their text.
            var element = parent.CreateChild<Normalised2DElement, Normalised2DElement.Args>(
                new Normalised2DElement.Args
                {
                    Name = $"{type}{(isAnswer ? CORRECT_TAG : "")}_{index}",
                    UsedCamera = mainCamera,
                    NormalisedPosition = new(
                        (index + 1f) / (row.Length + 1),
                        isWeight ? look.DraggablesNormalisedYPosition : look.EquationNormalisedYPosition
                    ),
                    NormalisedLocalScale = new(look.FontSize * ScalePerFontSize),
                    KeepApectRatio = true,
                    DistanceFromCamera = look.DistanceFromCamera,
                    Texture =
                        isSlot ? look.Slot
                        : ActivityDataUtilities.IsAnySignPart(data) ? null
                        : look.Box,
                    OnClickDown = () => Log.Info("on click down"),
                    IsDraggable = isWeight,
                    OnEndDrag = () => Log.Info("on end drag"),
                    HasText = !isSlot,
                    Text = isSlot ? "" : data.TextValue,
                    TextColor = look.TextColor,
                    IsFontSizeAbsolute = true,
                    AbsoluteFontSize = look.FontSize,
                    RelativeToWidthFontSize = RelativeFontSize,
                    Font = look.Font,
                    TextAlignment = TextAlignment.Center,
                }
            );
            if (isSlot)
                correctSlots.Add(element.Object.Add<SeeSawSlot>());
            if (!isWeight)
                continue;
            var weight = element.Object.Add<SeeSawDraggable>();
            // The place where the weight was drawn becomes its home, to which it glides back after
            // a failed drop.
            weight.Init(element.VisualPart.Transform.Position, look.DraggableBackSpeed, isAnswer);
            // The list is copied at the time of the drop, not now, so it holds the slots known by
            // then.
            element.SetOnEndDrag(() => weight.HandleOnDragEnd([.. correctSlots]));
        }
    }
}

/*
 * Pictures ways of answering on a bare stage, with no activity behind it. Keyboard builds one
 * answer box, joins a keyboard of the given type to it and types an answer; Dragging lays out
 * slots and tiles and leaves one tile in the hand.
 */
using Velmora.Look;
using Velmora.Math.Activity;
using Velmora.Math.Activity.Shared;
using Velmora.Maths.Activity.SeeAndSpell;

namespace Velmora.Workbench.Gallery;

static class TypedAnswerScreens
{
    [Screen("keyboard-number", KeyboardType.NumberKeyboard, false, "27")]
    [Screen("keyboard-with-ten", KeyboardType.NumberKeyboard, true, "10")]
    [Screen("keyboard-decimal", KeyboardType.NumberDecimalKeyboard, false, "2.5")]
    [Screen("keyboard-operations", KeyboardType.NumberOperationsKeyboard, false, "3x4-1")]
    [Screen("keyboard-pictures", KeyboardType.ImageKeyboard, false, "7")]
    [Screen("keyboard-number-to-picture", KeyboardType.NumberToImageKeyboard, false, "7")]
    static void Keyboard(HeadlessHost host, KeyboardType type, bool withTen, string answer)
    {
        Scene.Load(() => Stage.Build(out _, Stage.Board(Kit.AnswerBox(420, 240, 6))));
        Picture[] dice = [.. Enumerable.Range(1, 10).Select(number => Picture.Load($"dots/{number}"))];
        // The ten key is asked for through the activity subtype: Island with it, None without.
        var subtype = withTen ? VLMActivitySubType.Island : VLMActivitySubType.None;
        var keyboard = KeyboardFactory.InitializeKeyboard(type, host.Find<Stage>().task.Object, dice, subtype);
        var view = host.Find<EquationView>();
        // The view is given its keyboard and the focus before the answer is typed.
        view.Initialize(keyboard);
        view.FocusInput();
        keyboard.SetActive(true);
        host.EnterAnswer(answer);
        host.Run(1);
    }

    [Screen("look-dragging")]
    static void Dragging(HeadlessHost host)
    {
        // Made outside the layout so that they can be filled and used as targets once the scene is
        // loaded.
        var (slot, sign) = (new BaseSlot(), new MultiValueItem());
        MultiValueDraggableItem[] tiles = [new(), new(), new(), new()];
        Scene.Load(() =>
            Stage.Build(
                out _,
                Stage.Board(
                    Kit.Spread(Theme.Gap, Kit.DropSlot(slot, 200, 200), Kit.ValuePart(sign), Kit.DropSlot(new()))
                ),
                Stage.Tray(Kit.Row(Theme.Gap, tiles.Select(tile => Kit.DraggableTile(tile))))
            )
        );
        sign.Set("x", true);
        // Pairs tiles and texts by position; the last text is empty, so that tile shows an apple
        // instead.
        foreach (var (tile, text) in tiles.Zip(["3/4", "12", "-", ""]))
            tile.Set(text, text == "" ? Picture.Load("things/apple") : null, true);
        host.Step();
        host.Carry(tiles[0], slot);
        // The first tile has been carried to the slot; this one is held and moved by (200, 200)
        // without being let go, so the picture has both.
        host.Hold(tiles[1]);
        host.MoveTo(host.PointOf(tiles[1]) + new Vector2(200, 200), 0.5f);
    }
}

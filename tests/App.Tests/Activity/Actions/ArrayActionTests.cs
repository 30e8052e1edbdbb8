/*
 * Checks the state actions that copy, rotate, merge, compare and search arrays, and one that
 * interpolates a number. Each test puts its input in variables or plain arrays, runs the actions
 * through Start or Outcome, and reads the result from a variable or from the state the machine
 * ends in. Actions given to one Start run in order and hand values on through the variables they
 * share.
 */
using Velmora.CorePlatform.StateMachineExtensions.Actions;
using Velmora.Math.Shared;

namespace Velmora.App.Tests.Actions;

public sealed class ArrayActionTests : ActionTest
{
    /// <summary>
    /// A range of 1 moves the first letter to the end, so abcd becomes bcda. A range of 4 is a full
    /// turn and changes nothing, like 0.
    /// </summary>
    [Theory]
    [InlineData(1, "bcda")]
    [InlineData(3, "dabc")]
    [InlineData(0, "abcd")]
    [InlineData(4, "abcd")]
    public void Rotating_a_copy_leaves_the_original_alone(int range, string expected)
    {
        string[] original = ["a", "b", "c", "d"];
        var (copy, last) = (Holding<string[]>([]), Holding(""));

        // The copy must be an array of its own, or the rotation that follows would show in the
        // original too.
        Start(
            new ArrayCopyInto { array = original, arrayTarget = copy },
            new ArrayRotate { array = copy, rotateRange = range },
            new ArrayGetLastValue { array = copy, storeValue = last }
        );

        Assert.Equal(
            (expected, expected[3..], "abcd"),
            (string.Concat(copy.Value), last.Value, string.Concat(original))
        );
    }

    [Fact]
    public void A_random_merge_keeps_the_length_and_finishes_also_when_an_array_is_unset_or_empty()
    {
        // Thirty places for two values, so that both can be expected to turn up in a random fill.
        var target = Holding(new int[30]);

        var outcome = Outcome(
            new ArrayRandomMerge { arraySource = [4, 7], arrayTarget = target },
            new ArrayRandomMerge { arraySource = [], arrayTarget = target },
            new ArrayRandomMerge { arrayTarget = target },
            new ArrayRandomMerge { arraySource = [1] }
        );

        Assert.Equal((Finished, 30), (outcome, target.Value.Length));
        Assert.Equal([4, 7], target.Value.Distinct().Order());
    }

    /// <summary>
    /// The test asks whether each given value occurs in 2, 1, 3, not the reverse: 3, 3, 1 matches
    /// although 2 is missing from it. With the length rule on, 1, 2 fails for being one short;
    /// without it the pair matches. The 4 occurs nowhere and fails either way.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, true, No)]
    [InlineData(new[] { 1, 2 }, false, Yes)]
    [InlineData(new[] { 3, 3, 1 }, true, Yes)]
    [InlineData(new[] { 1, 4 }, false, No)]
    public void Comparing_ignores_order_and_repetition(int[] values, bool sameLength, string expected) =>
        Assert.Equal(
            expected,
            Outcome(
                new ArrayCompareValues
                {
                    valueArray = values,
                    targetArray = [2, 1, 3],
                    arrayLengthsMatch = sameLength,
                    matchEvent = Yes,
                    noMatchEvent = No,
                }
            )
        );

    [Theory]
    [InlineData(4, 2)]
    [InlineData(5, -1)]
    public void The_index_of_a_number_is_that_of_its_last_appearance(int target, int expected)
    {
        // Starts at 9, which is no possible result, so the -1 for a missing number is seen to be
        // written.
        var index = Holding(9);

        Start(
            new GetIntArrayIndex
            {
                integers = Holding<int[]>([4, 7, 4]),
                target = target,
                storeResult = index,
            }
        );

        Assert.Equal(expected, index.Value);
    }

    [Fact]
    public void Only_pieces_beyond_the_distance_leave_the_placement_map()
    {
        // A place in the map stands for a drop area and its value for the piece lying there. Place
        // 0 holds piece 1, which is 11 away and is reset; place 2 holds piece 0, which is exactly
        // 10 away and stays. No piece has the number -1 or 7, so those entries are left alone.
        var map = Holding<int[]>([1, -1, 0, 7]);

        Start(
            new ResetIntegerBasedOnArrayData
            {
                minDistance = 10,
                resetValue = -5,
                intMapArray = map,
                dropAreas = Objects("1111"),
                draggables = [new SceneObject().At(10, 0), new SceneObject().At(11, 0)],
            }
        );

        Assert.Equal([-5, -1, 0, 7], map.Value);
    }

    [Fact]
    public void A_probe_finds_the_first_shown_image_in_world_or_anchored_positions()
    {
        var objects = Objects("0111");
        new SceneObject().At(100, 0).Holding(objects);
        // Object 0 is inactive and object 1 has its image switched off, so a probe may hit objects
        // 2 and 3 only.
        foreach (var each in objects)
            each.Add(new Image { Enabled = each != objects[1] });
        objects[2].At(5, 0);
        var index = Holding(0);

        // Under the parent at 100, object 2 lies at 105 and object 3 at 100. A distance of exactly
        // 5 is no hit, so the answer is 3.
        Assert.Equal(3, Probe(new() { position = new Vector3(100, 0, 0) }));
        Assert.Equal(-1, Probe(new() { transformPosition = new SceneObject() }));
        // Anchored positions leave the parent's 100 out: object 2 is 2 away and object 3 is 3
        // away. Both are in reach, and the first in the array wins over any later one.
        Assert.Equal(2, Probe(new() { rectTransformPosition = new SceneObject().At(3, 0) }));

        int Probe(GetArrayIndexByTransformPosition action)
        {
            (action.raycastableObjects, action.minDistance, action.storeResult) = (objects, 5, index);
            Start(action);
            return index.Value;
        }
    }

    [Fact]
    public void An_interpolation_of_one_variable_closes_in_and_never_finishes()
    {
        var value = Holding(0f);
        // The result is stored in the variable the action starts from, so each step covers half of
        // what is left: 0, 4, 6. The finish event is still not sent after two seconds more.
        var machine = Start(
            new FloatInterpolateUpdate
            {
                fromFloat = value,
                toFloat = 8,
                step = 30,
                storeResult = value,
                finishEvent = Yes,
            }
        );

        Host.Step(2);
        Assert.Equal(6, value.Value, 0.001f);
        Host.Run(2);

        Assert.Equal(Running, machine.CurrentState);
    }
}

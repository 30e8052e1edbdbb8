/*
 * Stretches a jointed leg from the ship down to a fixed floor height. Late in each frame the leg
 * turns its height above the floor into a tilt and a length, shares that length among its parts by
 * priority, and then places the parts from the top down. The shares are worked out in order of
 * priority but stored by position in the leg, which links the two orders. The tilt has to be set
 * before the parts are placed, because they are laid out along the leg's rotation.
 */
namespace Velmora.Math.FreePlay.Freerunner;

/// <summary>A telescopic leg that reaches for the ground, and splays out when the ship comes down low.</summary>
sealed class ExtendableShipLeg : Component
{
    /// <summary>From the top of the leg down.</summary>
    public required ExtendableShipLegPart[] extendableParts;
    public required ExtendableLegRotationData rotation;
    public float floorYPosition = -5;
    public bool useUpdate = true;

    PriorityExtendablePart[] priorityParts = [];
    float[] lengths = [];
    float prioritySum;

    public sealed record ExtendableLegRotationData(
        float MinDistance,
        float MinDistanceZEuler,
        float AdditionalDistance,
        float NormalDistance,
        float NormalDistanceZEuler
    );

    sealed record PriorityExtendablePart(ExtendableShipLegPart Part, float Weight, int Index);

    public void SetExtension(Vector3 shipPosition)
    {
        var length = SetupRotationAndReturnDistance(shipPosition.Y - floorYPosition);
        // The ranking is made once and kept, so a priority changed later is not noticed while the
        // number of parts stays the same.
        if (priorityParts.Length < extendableParts.Length)
            RankParts();
        // A leg below the floor gets length 0. A negative length would make the Clamp in ShareOut
        // throw, as its upper bound would lie under its lower one.
        ShareOut(float.Max(0, length));

        var total = 0f;
        for (var i = 0; i < extendableParts.Length; i++)
            extendableParts[i].SetYDistance(total += lengths[i], lengths[i]);
    }

    public float SetupRotationAndReturnDistance(float height)
    {
        // Runs from 0 at MinDistance to 1 at NormalDistance. With distances 0.4 and 2, angles 40
        // and 0 and an extra of 0.12, a height of 1.2 gives 0.5, a tilt of 20 and a length of
        // 1.26. The extra helps a tilted leg, which covers less height for its length.
        var upright = Numeric.InverseLerp(rotation.MinDistance, rotation.NormalDistance, height);
        Transform.Rotation = Numeric.Turn(
            float.Lerp(rotation.MinDistanceZEuler, rotation.NormalDistanceZEuler, upright)
        );
        return height + rotation.AdditionalDistance * (1 - upright);
    }

    protected override void OnLateFrame()
    {
        if (useUpdate)
            SetExtension(Transform.Position);
    }

    void RankParts()
    {
        // The sort is stable, so parts of equal priority keep their order from the top, and those
        // of priority 0 come last.
        priorityParts =
        [
            .. extendableParts
                .Select((part, index) => new PriorityExtendablePart(part, part.Priority, index))
                .OrderByDescending(entry => entry.Weight),
        ];
        prioritySum = extendableParts.Sum(part => part.Priority);
        lengths = new float[extendableParts.Length];
    }

    // Each part takes its share by priority, and half of what it has no room for is carried on to the next.
    void ShareOut(float length)
    {
        // With length 2.4, a part of weight 2 and room 1, then one of weight 1 and room 2: the
        // first share is 1.6, so it gets 1 and carries 0.6 / 2 = 0.3. The second share is (0.3 +
        // 2.4) / 3 = 0.9, and 0.5 is handed to nobody.
        var (remaining, carry) = (length, 0f);
        foreach (var (part, weight, index) in priorityParts)
        {
            var share = remaining;
            // A part of weight 0 takes what is left, up to its own length. The test also avoids a
            // division by zero when no part has a priority.
            if (weight > 0)
            {
                share = weight / prioritySum * (carry + length);
                var excess = carry - part.PartLength + (share > part.PartLength ? share : -share);
                carry = (carry + float.Clamp(excess, 0, length)) / 2;
            }
            lengths[index] = float.Clamp(remaining, 0, float.Min(share, part.PartLength));
            remaining = float.Max(0, remaining - lengths[index]);
        }
    }
}

/// <summary>One segment of a leg. It stands at its own lower end.</summary>
sealed class ExtendableShipLegPart : Component
{
    const float ShortestShown = 0.01f;

    public SceneObject? graphicsContainer;
    public bool useGraphicsOnZeroDistance;
    public float partLength = 1;
    public int priority;
    public float pivotOffset;
    public LegScaleData scale = new();

    public sealed record LegScaleData(
        bool UseScaleOut = true,
        float ScaleOutTargetDistance = 0.2f,
        float ScaleOutYScale = 0.2f,
        float DefaultScaleMinDistance = 0.5f,
        float DefaultYScale = 1
    );

    public float PartLength => partLength;
    public int Priority => priority;
    public Vector3 BottomPivotPosition => Transform.Position + Vector3.UnitY * pivotOffset;

    /// <summary>
    /// totalLength reaches from the top of the leg to this part's lower end, and relativeLength is
    /// the part's own share of it. The part has to be a direct child of the leg.
    /// </summary>
    public void SetYDistance(float totalLength, float relativeLength)
    {
        graphicsContainer?.Active = relativeLength > ShortestShown || useGraphicsOnZeroDistance;
        var leg = Transform.Parent!;
        Transform.Position =
            leg.Position - Vector3.Transform(Vector3.UnitY, leg.Rotation) * (pivotOffset + totalLength);
        if (!scale.UseScaleOut)
            return;
        var grown = Numeric.InverseLerp(scale.ScaleOutTargetDistance, scale.DefaultScaleMinDistance, relativeLength);
        Transform.LocalScale = Transform.LocalScale with
        {
            Y = float.Lerp(scale.ScaleOutYScale, scale.DefaultYScale, grown),
        };
    }
}

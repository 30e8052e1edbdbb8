/*
 * Fills one course's panel: its title, colour and guide, then a card for each owned decoration and
 * a locked card for each one still to be earned. Initialize does this in one pass, sets up the
 * scrolling once the cards exist, and finally shrinks the panel if it is too wide for its parent.
 */
using Velmora.Math.Utils;
using static Velmora.Math.Clubhouse.ClubhouseDefines.BagView;

namespace Velmora.Math.Clubhouse;

/// <summary>One course's row in the bag.</summary>
sealed class ClubhouseBagViewUI : Component, IHierarchyBehaviour<ClubhouseBagViewUI.Args>
{
    public required Label headerText;
    public required Label comingSoonText;
    public required Image guideImage;
    public required Graphic background;
    public required Graphic rightFadeEffect;
    public required Graphic leftFadeEffect;
    public required SceneObject cardsContainer;
    public required ScrollSnapController scrollRectController;
    public required Button leftArrowButton;
    public required Button rightArrowButton;

    readonly List<BagViewUICard> cardsList = [];

    public IReadOnlyList<BagViewUICard> Cards => cardsList;

    public void Initialize(Args args)
    {
        var course = args.CourseData;
        // The pattern does not match null, so a course of unknown grade keeps the template's blank
        // title and default tint.
        if (LookOf(course.DisplayText) is var (title, color, place))
        {
            headerText.Text = title;
            // The fades take the background's colour so that cards seem to slip beneath the
            // panel's edge.
            background.Color = leftFadeEffect.Color = rightFadeEffect.Color = color;
            guideImage.Picture = Picture.Load($"{place.GuideArt}/standing");
        }
        comingSoonText.Object.Active = course.TotalRewardCount <= 0;

        foreach (var config in course.DecorationRewardConfigs)
            CreateCard(new() { isEmpty = false, config = config });
        // Owned cards already count towards the total: with 10 rewards and 3 owned, this adds 7
        // locked cards.
        while (cardsList.Count < course.TotalRewardCount)
            CreateCard(new());

        scrollRectController.Initialize(0, leftArrowButton, rightArrowButton, args.ParentScrollRect);
        scrollRectController.StepWith(leftArrowButton, rightArrowButton);
        HandleUniversalScale();
    }

    public void CreateCard(BagViewUICard.Args args) =>
        cardsList.Add(
            cardsContainer.CreateChild<BagViewUICard, BagViewUICard.Args>(
                ClubhouseDefines.Resources.BAG_VIEW_UI_CARD,
                args
            )
        );

    public void HandleUniversalScale()
    {
        // The panel must already have a parent, whose width is the limit. A panel 1600 wide in a
        // room of 1440 is scaled by (1440 - 100) / 1600 = 0.8375.
        var room = Transform.Parent!.Width;
        if (Transform.Width >= room)
            Object.Scaled((room - UI_SCALE_PADDING) / Transform.Width);
    }

    /// <summary>
    /// DisplayText arrives here as a course identifier, and the title shown is looked up from it.
    /// </summary>
    static (string Title, ByteColor Color, Place Place)? LookOf(string grade) =>
        grade switch
        {
            GRADE_K_IDENTIFIER => (GRADE_K_TITLE, GRADE_K_COLOR, Place.Beach),
            GRADE_1_IDENTIFIER => (GRADE_1_TITLE, GRADE_1_COLOR, Place.Sea),
            GRADE_2_IDENTIFIER => (GRADE_2_TITLE, GRADE_2_COLOR, Place.Valley),
            GRADE_3_IDENTIFIER => (GRADE_3_TITLE, GRADE_3_COLOR, Place.Mountains),
            _ => null,
        };

    public sealed record Args(ClubhouseBagState.CourseData CourseData, int PanelNumber, ScrollView ParentScrollRect);
}

using Velmora.CorePlatform.Characters;
using Key = Velmora.CorePlatform.Localisation.Keys.LearnerProgressView;

namespace Velmora.CorePlatform.LearnerProgress;

static class LearnerProgressTemplate
{
    // Each course's row has the animal of its place: the giraffe of the savannah road, the garden's bee, the park's
    // snail. A course that the catalogue lacks keeps its row as it is here.
    [Template(BaseLearnerProgressController.VIEW, Variant = VelmoraApp.ReadingVariant)]
    static SceneObject Template() =>
        LearnerProgressKit
            .Screen(
                Kit.HomeBackdrop(),
                [
                    Row(Key.OnxTitle, Character.Giraffe).Out(out LearnerProgressCourseView onx),
                    Row(Key.AbcTitle, Character.Bee).Out(out LearnerProgressCourseView abc),
                    Row(Key.VlsTitle, Character.Snail).Out(out LearnerProgressCourseView vls),
                ],
                out var frame
            )
            .With(
                new LearnerProgressView
                {
                    ProfileTitle = frame.Title,
                    OnxProgressView = onx,
                    AbcProgressView = abc,
                    VlsProgressView = vls,
                    BackButton = frame.Back,
                    AboutButton = frame.About,
                    ResetAllButton = frame.Reset,
                    Avatar = frame.Avatar,
                }
            );

    static SceneObject Row(Key title, Character animal) =>
        LearnerProgressKit.Row(title, Key.ComingSoon, size => Kit.Character(animal, out _, size), countsLessons: true);
}

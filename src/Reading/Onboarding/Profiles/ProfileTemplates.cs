/*
 * Lays out the screens for adding a child, editing one and choosing an avatar, with the small
 * parts that they share. Each template builds its page first, catching the controls in out
 * variables as the nested calls run, and then attaches a view component that holds them. Nothing
 * here reacts to a press: the templates only hand the controls over. A control that is moved or
 * replaced must still reach its view field, or the code that uses the view loses it.
 */
using Velmora.Math.Utils;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;

namespace Velmora.CorePlatform.Account;

static class ProfileTemplates
{
    /// <summary>
    /// Shared by the edit screen's picture and the cells of the avatar grid, so a change here
    /// resizes both. The add screen passes its own 270.
    /// </summary>
    const float AvatarSize = 210;

    /// <summary>
    /// The picture and the link beneath it are separate buttons with separate view fields, so both
    /// need a handler if either is to open the avatar choice. Submits ties the name field to the
    /// confirm button, which is why the field is fetched for the view through that call. The
    /// confirm button's image and shadow are handed over too, apart from the button itself.
    /// </summary>
    [Template(AccountDefines.Resources.ADD_PROFILE_VIEW)]
    static SceneObject Add() =>
        FormKit
            .Page(
                out var back,
                FormKit.Sheet(
                    Get(Keys.AddProfileView.Title),
                    940,
                    900,
                    AvatarButton(270, out var avatar).At(0, 150).Out(out Button icon),
                    Kit.LinkButton(Get(Keys.AddProfileView.ChangePicture)).At(0, -20).Out(out Button change),
                    NameField(700, out var name).At(0, -160),
                    FormKit
                        .ConfirmButton(
                            Get(Keys.AddProfileView.Confirm),
                            420,
                            out var confirm,
                            out var image,
                            out var shadow
                        )
                        .At(0, -320)
                )
            )
            .With(
                new AddProfileView
                {
                    confirmButton = confirm,
                    backButton = back,
                    nameInputField = name.Object.Submits(confirm).Get<TextInputField>(),
                    setAvatarButton = change,
                    setAvatarIconButton = icon,
                    avatar = avatar,
                    confirmButtonImage = image,
                    confirmButtonShadowImage = shadow,
                }
            );

    /// <summary>
    /// The form without a variant, which offers four grades. The overload below makes one toggle
    /// for each title, in the order given: the reading app's two titles give toggles 0 and 1, and
    /// its controller relies on that order. A bare Edit() binds to this method and not to the
    /// params overload. That overload also builds two progress elements that start inactive, but
    /// the view still holds them.
    /// </summary>
    [Template(AccountDefines.Resources.EDIT_PROFILE_VIEW)]
    static SceneObject Edit() =>
        Edit(
            Get(Keys.GradeNames.GradeK),
            Get(Keys.GradeNames.Grade1),
            Get(Keys.GradeNames.Grade2),
            Get(Keys.GradeNames.Grade3)
        );

    /// <param name="courses">What a child can be working on: the maths app's grades, the reading app's courses.</param>
    public static SceneObject Edit(params string[] courses) =>
        FormKit
            .Page(
                out var back,
                FormKit.Sheet(
                    Get(Keys.EditProfileView.Title),
                    1100,
                    940,
                    AvatarButton(AvatarSize, out var avatar).At(-380, 200).Out(out Button change),
                    NameField(720, out var name).At(130, 190),
                    FormKit
                        .Choices(Get(Keys.EditProfileView.WorkingOn), 980, courses)
                        .At(0, -20)
                        .Out(out ButtonMultiToggleController workingOn),
                    FormKit
                        .Choices(
                            Get(Keys.EditProfileView.GameRoom),
                            980,
                            Get(Keys.EditProfileView.Shown),
                            Get(Keys.EditProfileView.Hidden)
                        )
                        .At(0, -185)
                        .Out(out ButtonMultiToggleController gameRoom),
                    EditProgressElement.Template().Inactive().Out(out EditProgressElement abc),
                    EditProgressElement.Template().Inactive().Out(out EditProgressElement orlune),
                    Kit.WideButton(Get(Keys.EditProfileView.Delete), Tone.Danger, 400, 100, "trash")
                        .At(-290, -345)
                        .Out(out Button delete),
                    FormKit
                        .ConfirmButton(
                            Get(Keys.EditProfileView.Confirm),
                            400,
                            out var confirm,
                            out var image,
                            out var shadow
                        )
                        .At(290, -345)
                )
            )
            .With(
                new EditProfileView
                {
                    confirmButton = confirm,
                    deleteButton = delete,
                    backButton = back,
                    nameInputField = name.Object.Submits(confirm).Get<TextInputField>(),
                    setAvatarButton = change,
                    avatar = avatar,
                    abcProgress = abc,
                    orluneProgress = orlune,
                    gameRoomVisibility = gameRoom,
                    workingOn = workingOn,
                    confirmButtonImage = image,
                    confirmButtonShadowImage = shadow,
                }
            );

    /// <summary>
    /// The grid is built with a single cell, which the view receives as its template, while the
    /// grid itself becomes the content. The cell is thus already a child of the content before any
    /// avatar is added.
    /// </summary>
    [Template(AccountDefines.Resources.SELECT_AVATAR_VIEW)]
    static SceneObject SelectAvatar() =>
        FormKit
            .Page(
                out var back,
                FormKit.Sheet(
                    Get(Keys.SelectAvatarView.Title),
                    1100,
                    740,
                    Kit.Grid(4, new(AvatarSize), 36, AvatarCell().Out(out AvatarElement cell))
                        .At(0, -50)
                        .Out(out SceneObject content)
                )
            )
            .With(
                new SelectAvatarView
                {
                    avatarElementTemplate = cell,
                    content = content,
                    backButton = back,
                }
            );

    /// <summary>
    /// The tick sits inside the picture frame but is handed over as an object of its own, so it can
    /// be shown or hidden without touching the picture. The pressable is made first because that
    /// call fills icon and tick, which AvatarElement then takes.
    /// </summary>
    static SceneObject AvatarCell() =>
        Kit.Pressable(
                "Avatar",
                Kit.PictureFrame(AvatarSize, AvatarSize, out var icon)
                    .Holding(FormKit.Tick(76).Out(out SceneObject tick)),
                "pop"
            )
            .Out(out Button select)
            .With(
                new AvatarElement
                {
                    icon = icon,
                    selectButton = select,
                    tickImage = tick,
                }
            );

    /// <summary>
    /// Only the image comes back through the out parameter; a caller that needs the button takes it
    /// from the returned object with Out. The pencil badge keeps its size of 76 whatever size the
    /// picture has, 270 or 210.
    /// </summary>
    static SceneObject AvatarButton(float size, out Image avatar) =>
        Kit.Pressable(
            "Avatar",
            Kit.PictureFrame(size, size, out avatar)
                .Holding(
                    Kit.Panel(Tone.Navigation.Flat(PanelStyle.Round), Kit.Picture("icons/pencil").Sized(46))
                        .Sized(76)
                        .At(Anchor.BottomRight, -28, 32)
                )
        );

    /// <summary>
    /// Returns the label and field together, for the caller to place, while input is the field
    /// inside, for the view to read. The limit comes from ShownNames, so the add and edit screens
    /// accept names of the same length.
    /// </summary>
    static SceneObject NameField(float width, out TextInputField input) =>
        Kit.Labelled(
            Get(Keys.AddProfileView.Name),
            Kit.Field("Name", width)
                .Focused()
                .Set<TextInputField>(field => field.characterLimit = ShownNames.Longest)
                .Out(out input),
            out _
        );
}

/*
 * Lays out the deletion dialog as two boards of the same size in the same place, over one scrim:
 * the first asks for the password, and the second, inactive at first, tells of success. Template
 * builds both, collects the controls through out variables and hands them to the component, which
 * has no behaviour of its own. ParentsDashboardAccountDeleteController wires the controls and
 * swaps the boards.
 */
using Velmora.CorePlatform.Characters;
using Velmora.Math.Utils;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;
using Words = Velmora.CorePlatform.Localisation.Keys.ParentsDashboardAccountDeletionView;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardAccountDeleteView : Component
{
    const float Width = 1000;
    /// <summary>
    /// The width of the text and the password field within a board, which leaves (1000 - 820) / 2 =
    /// 90 on either side. The two buttons of 398 take 796 of it, and the gap between them comes on
    /// top.
    /// </summary>
    const float Inner = 820;

    /// <summary>
    /// One of the two boards is active at a time: this one from the start, and successModal once
    /// the account is deleted.
    /// </summary>
    public required SceneObject passwordModal;
    public required SceneObject successModal;
    public required Button passwordCancelButton;
    public required Button deleteAccountButton;
    public required Button completeButton;
    public required ButtonSingleToggleController togglePassword;
    public required TextInputField passwordField;

    /// <summary>
    /// The buttons come before the password field in the code, though they stand below it on the
    /// board, because Submits(delete) needs the delete variable to be declared and assigned
    /// already. Heights count from the board's centre, upwards: the buttons at -240, 100 tall, end
    /// at -290, which is 80 above the lower edge at -370.
    /// </summary>
    [Template(ParentsDefines.Resources.PARENTS_DASHBOARD_ACCOUNT_DELETION_VIEW)]
    static SceneObject Template() =>
        Kit.Screen(
                Layer.Dialog,
                Kit.Scrim().FadesIn(),
                Kit.Board(
                        Width,
                        740,
                        Kit.Title(Get(Words.Title)).At(0, 270),
                        Kit.Paragraph(Get(Words.Warning), Inner, 150, 34).At(0, 135),
                        Kit.Spread(
                                Theme.Gap,
                                Kit.WideButton(Get(Words.Cancel), Tone.Navigation, 398, 100)
                                    .BoundTo(Key.Escape)
                                    .Out(out Button cancel),
                                Kit.WideButton(Get(Words.Delete), Tone.Danger, 398, 100).Out(out Button delete)
                            )
                            .At(0, -240),
                        Kit.Labelled(
                                Get(Keys.FormFields.Password),
                                FormKit
                                    .PasswordInput("Password", Inner, out var toggle)
                                    .Focused()
                                    .Submits(delete)
                                    .Out(out TextInputField password),
                                out _
                            )
                            .At(0, -70)
                    )
                    .PopsIn()
                    .Out(out SceneObject asking),
                Kit.Board(
                        Width,
                        740,
                        DashboardKit.Portrait(Place.Beach, Character.Tortoise, Tone.Go, 230).At(0, 195),
                        Kit.Title(Get(Words.SuccessTitle)).At(0, 20),
                        Kit.Paragraph(Get(Words.SuccessBody), Inner, 110, 34).At(0, -90),
                        Kit.WideButton(Get(Words.Complete), Tone.Go, 398, 100)
                            .BoundTo(Key.Enter)
                            .At(0, -240)
                            .Out(out Button complete)
                    )
                    .PopsIn()
                    .Inactive()
                    .Out(out SceneObject done)
            )
            .With(
                new ParentsDashboardAccountDeleteView
                {
                    passwordModal = asking,
                    successModal = done,
                    passwordCancelButton = cancel,
                    deleteAccountButton = delete,
                    completeButton = complete,
                    togglePassword = toggle,
                    passwordField = password,
                }
            );
}

using Velmora.Math.Utils;
using ZUNO.Forms;
using ZUNO.Forms.Examples;
using ZUNO.Forms.Fields;
using ZUNO.Forms.Validation;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;

namespace Velmora.Look;

static partial class FormKit
{
    const int LongestEmail = 254;
    const float EyeSize = 72;

    /// <summary>A captioned field of a form, which shows under itself why its validators refused it.</summary>
    public static SceneObject Validated(
        string caption,
        string fieldName,
        SceneObject input,
        params AbstractValidator[] validators
    )
    {
        var row = Kit.Labelled(
            caption,
            input.With(new TextField { fieldName = fieldName }, out var field).With(validators),
            out var error
        );
        error.Object.With(new FormFieldValidationMessage { field = field });
        input.FindOrAdd<FieldManners>().error = error;
        return row;
    }

    /// <summary>Takes no white space, which a pasted address often brings along.</summary>
    public static SceneObject EmailInput(float width) =>
        Kit.Field("Email", width, Get(Keys.FormFields.EmailHint))
            .Set<TextInputField>(input =>
            {
                input.characterLimit = LongestEmail;
                input.Filter = (_, _, added) => char.IsWhiteSpace(added) ? '\0' : added;
            });

    public static AbstractValidator[] EmailValidators() =>
        [
            new NullOrEmptyValidator { errorMessage = Get(Keys.FormFields.EmailMissing) },
            new RegexValidator
            {
                pattern = @"^[^@]+@[^@.]+(\.[^@.]+)+$",
                errorMessage = Get(Keys.FormFields.EmailInvalid),
            },
        ];

    /// <summary>A masked field with an eye at its end. Its owner unmasks it on the toggle's click.</summary>
    public static SceneObject PasswordInput(string name, float width, out ButtonSingleToggleController toggle)
    {
        var input = Kit.Field(name, width, masked: true).OutInside(out Mask window);
        window.Object.Stretched(Theme.Gap, 0, EyeSize + 16, 0);
        var eye = Kit.Pressable(
                "Show password",
                Kit.Group("Eye", Kit.Picture("icons/eye").Stretched(8).Out(out Graphic icon)).Sized(EyeSize)
            )
            .Out(out Button button);
        toggle = new()
        {
            toggleButton = new()
            {
                button = button,
                image = icon,
                selectedImageColor = Theme.LinkInk,
                deselectedImageColor = Tone.Plain.Outline,
            },
        };
        button.action = input.Get<TextInputField>().Focus;
        return input.Holding(eye.With(toggle.toggleButton, toggle).At(Anchor.Right, -EyeSize / 2 - 12));
    }

    /// <summary>Makes a form of every validated field inside, each of which presses the button on Enter.</summary>
    public static SceneObject AsForm(this SceneObject fields, Button submit, out Form form)
    {
        var found = fields.AllInChildren<TextField>(includeInactive: true);
        found.ForEach(field => field.Object.Submits(submit));
        return fields.With(
            new Form { submitButton = submit, fieldConfigs = [.. found.Select(field => new FieldConfig(field))] },
            out form
        );
    }

    extension(SceneObject input)
    {
        /// <summary>The field has the keyboard when its screen opens.</summary>
        public SceneObject Focused()
        {
            input.FindOrAdd<FieldManners>().startsFocused = true;
            return input;
        }

        /// <summary>Enter in the field presses the button.</summary>
        public SceneObject Submits(Button button)
        {
            input.FindOrAdd<FieldManners>().submit = button;
            return input;
        }
    }
}

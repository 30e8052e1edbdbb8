/*
 * Adds the inspector's rows by copying templates under a parent. An instruction only holds what it
 * needs; nothing is copied or read until Run. MemberDrawInstruction then passes its member to the
 * DataMemberBehaviour on the copy, which prints the value or masks it.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace ZUNO.DebugMenu.InspectorPage;

interface IDrawInstruction
{
    void Run(SceneObject parent);
}

sealed record SimpleDrawInstruction(SceneObject Template) : IDrawInstruction
{
    public void Run(SceneObject parent) => Template.Duplicate(parent);
}

sealed record LabelDrawInstruction(SceneObject Template, string Text) : IDrawInstruction
{
    public void Run(SceneObject parent) => Template.Duplicate(parent).FindInChildren<Label>()!.Text = Text;
}

sealed record MemberDrawInstruction(SceneObject Template, MemberInfo Member, object TargetObject) : IDrawInstruction
{
    public void Run(SceneObject parent) =>
        Template.Duplicate(parent).Get<DataMemberBehaviour>().Init(Member, TargetObject);
}

/// <summary>One member's name and value. Passwords and tokens are masked.</summary>
sealed partial class DataMemberBehaviour : Component
{
    public const string Masked = "(hidden)";

    public required Label memberNameText;
    public required Label memberValueText;

    public void Init(MemberInfo member, object target)
    {
        // Set before the value is read, so a row whose getter throws still shows its name.
        memberNameText.Text = member.Name;
        try
        {
            var value = member is FieldInfo field ? field.GetValue(target) : (member as PropertyInfo)?.GetValue(target);
            memberValueText.Text = IsSecret(member, value, target) ? Masked : $"{value}";
        }
        catch (Exception error)
        {
            // Reflection wraps a getter's exception in a TargetInvocationException; the base
            // exception holds the message that tells what went wrong.
            memberValueText.Text = error.GetBaseException().Message;
        }
    }

    // A record or tuple prints its members, so a text inside one is treated like the text itself.
    static bool IsSecret(MemberInfo member, object? value, object target) =>
        value is not (null or ISceneElement or Enum or (IConvertible and not string))
        && (SecretName().IsMatch(member.Name) || SecretInside().IsMatch($"{value}") || IsInPasswordField(target));

    /// <summary>
    /// Tells whether the target sits under a text field that is masked or has a secret name.
    /// Destroyed components are ruled out first, before their Object is used.
    /// </summary>
    static bool IsInPasswordField(object target) =>
        target is Component { IsDestroyed: false } component
        && component.Object.FindInParents<TextInputField>() is { } field
        && (field.IsMasked || SecretName().IsMatch(field.Object.Name));

    [GeneratedRegex("password|token|secret|authorization", RegexOptions.IgnoreCase)]
    private static partial Regex SecretName();

    /// <summary>
    /// Matches the "Name = value" form in which records print: "Login { AuthToken = abc }" is
    /// caught at "Token = ".
    /// </summary>
    [GeneratedRegex(@"(password|token)\w* = |bearer ", RegexOptions.IgnoreCase)]
    private static partial Regex SecretInside();
}

namespace Velmora.CorePlatform.StateMachineExtensions.Actions;

static class ActionTargets
{
    extension(Value<SceneObject> parameter)
    {
        public SceneObject? Target => parameter.Get().IfAlive();

        /// <summary>For a parameter that names the machine's own object by being left out.</summary>
        public SceneObject? Or(SceneObject owner) => parameter.IsSet ? parameter.Target : owner;
    }

    extension(SceneObject sceneObject)
    {
        /// <summary>The object's label, unless that is drawn in the world.</summary>
        public Label? UiText => sceneObject.Find<Label>() is { } label and not WorldText ? label : null;
    }
}

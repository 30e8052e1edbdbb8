namespace Velmora.Math.FreePlay;

/// <summary>Shows the ship or boat that the child will fly in a game.</summary>
sealed class EquippedSkinImage : Component
{
    public FreePlayActivityType game;

    public static SceneObject Template(FreePlayActivityType game, float width) =>
        Kit.Picture(game.Pick("runner/ship/cherry/sky", "shooter/boat/sailor/whole"))
            .Sized(width)
            .With(new EquippedSkinImage { game = game });

    protected override void OnCreated()
    {
        if (VLMSingleton.Get()?.FreeplayShopManager.GetEquippedSkinItemDefinition(game) is { } skin)
            Object.Get<Image>().Picture = skin.ItemIcon;
    }
}

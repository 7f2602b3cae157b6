namespace CoinFrenzil.Game.Kit;

/// <summary>The player's chosen mascot as she appears in popups, moving while game time stands still.</summary>
internal static class PopupMascot
{
    public static SceneObject Standing(XY feet, float scale, string clip, int? role = null)
    {
        var mascot = Mascots.Build(role ?? (GameDataManager.HasData ? Data.RoleIndex : 0));
        mascot.InRealTime = true;
        mascot.Play(clip, loop: true);
        return mascot.Owner.At(feet.X, feet.Y).Scaled(scale);
    }
}

/*
 * Shows the unlocked machine with a staggered entrance and, on request, leads the player to it.
 * OnStart picks the pictures and starts the tweens, OnFrame turns the light, and OnButton either
 * closes the popup or calls GoToMachine.
 */
namespace CoinFrenzil.Game.State;

/// <summary>Announces an unlocked machine and offers to go there.</summary>
public sealed class UnlockScript : Popup
{
    public const string TemplatePath = "Prefabs/UI/Unlock";
    public const int GoButton = 1;

    private const float GrowSeconds = 0.3f;

    private int ro_z;

    public required MachineType machineType { get; init; }

    public required Sprite TitleCN { get; init; }

    public required Sprite sp_Garden { get; init; }

    public required SceneObject im_light { get; init; }

    protected override string BackKey => "Unlock";

    protected override void OnButton(int index)
    {
        // The "or" belongs to the pattern, so both machines still require GoButton.
        if (index == CloseButton)
            Close();
        else if (index == GoButton && machineType is MachineType.Garden or MachineType.Courtyard)
            GoToMachine();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var (title, icon) = (Owner.Child("title").Get<Image>(), Owner.Child("im_icon").Get<Image>());
        if (VB.Init.IfZh_CN)
            title.Sprite = TitleCN;
        if (machineType == MachineType.Garden)
        {
            icon.Sprite = sp_Garden;
            icon.SetNativeSize();
        }

        Grow(icon).Eased(Ease.OutBack);
        Grow(title).After(0.25f);
        foreach (var name in (string[])["text_goto", "btn_later", "btn_ok"])
            Grow(Owner.Child(name)).After(0.5f).Eased(Ease.OutBack);
    }

    protected override void OnFrame() => im_light.LocalAngle = ro_z++;

    /// <summary>
    /// The scale drops to 0 at once, so a delayed item stays unseen until its turn; the last ones
    /// are full size after 0.5 + 0.3 seconds.
    /// </summary>
    private static Tween Grow(SceneObject item) => item.Scaled(0).ScaleTo(1, GrowSeconds).InRealTime();

    /// <summary>
    /// The order counts: the save runs before CurrentMachine changes, and LoadName is set before
    /// LoadingScene loads, as that scene throws without it.
    /// </summary>
    private void GoToMachine()
    {
        GameDataManager.Init.SaveData(isclear: true);
        VB.Init.LoadName = machineType == MachineType.Garden ? GardenScene.Name : "CourtyardScene";
        Scene.Load(LoadingScene.Name);
        VB.Init.CurrentMachine = machineType;
        SpecialManager.GetInstance().LoadConfig();
    }
}

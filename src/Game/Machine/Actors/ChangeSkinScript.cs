namespace CoinFrenzil.Game.Machine;

/// <summary>Day and night in the garden. Night lasts for as long as the slot box is large.</summary>
public sealed class ChangeSkinScript : Component
{
    private const string NightMusic = "nightfall";
    private const float LastFireflySeconds = 6;

    private RoutineHandle? firefliesLeaving;

    public static ChangeSkinScript Instance => PerApp.Get<ChangeSkinScript>();

    /// <summary>Whatever has a look for each time of day: lanterns, trees, lawn, gate and plate.</summary>
    public required IReadOnlyList<(MeshRenderer Renderer, DayAndNight Looks)> Skins { get; init; }

    /// <summary>The fireflies, near and far.</summary>
    public required ParticleEmitter yinghuocong1 { get; init; }

    /// <inheritdoc cref="yinghuocong1"/>
    public required ParticleEmitter yinghuocong2 { get; init; }

    /// <summary>The lamplight.</summary>
    public required SceneObject dengguang { get; init; }

    public required Sprite background { get; init; }

    /// <summary>The sky at night.</summary>
    public required Sprite background_an { get; init; }

    public void Dark()
    {
        AudioManager.Init.PlayMusic(NightMusic, loop: true, stopscenemusic: true);
        Dress(night: true);
        IceScript.Instance.Dark();
        firefliesLeaving?.Stop();
        ShowFireflies(true);
    }

    public void ClearDark()
    {
        Dress(night: false);
        IceScript.Instance.DarkClear();
        AudioManager.Init.StopMusic(NightMusic, resumescenemusic: true);
        firefliesLeaving?.Stop();
        firefliesLeaving = After(Wait.Seconds(LastFireflySeconds), () => ShowFireflies(false));
    }

    protected override void OnCreated() => PerApp.Set(this);

    private void Dress(bool night)
    {
        dengguang.Active = night;
        Camera.Main!.Backdrop = night ? background_an : background;
        foreach (var skin in Skins)
            skin.Renderer.Material = night ? skin.Looks.Night : skin.Looks.Day;
        (yinghuocong1.Rate, yinghuocong2.Rate) = night ? (10, 6) : (0, 0);
    }

    private void ShowFireflies(bool shown) => yinghuocong1.Owner.Active = yinghuocong2.Owner.Active = shown;
}

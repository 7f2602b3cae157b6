/*
 * Lights as many lamps, from the left, as there are queued runs; NewModelSlot.ShowLight clamps the
 * queue and passes its length.
 */
namespace CoinFrenzil.Game.Bonus;

/// <summary>The row of lamps under the reels, one for each queued run.</summary>
public sealed class NewSlotLight : Component
{
    public static NewSlotLight? Instance => PerApp.Live<NewSlotLight>();

    public required IReadOnlyList<SceneObject> lightList { get; init; }

    public int LightShowCount { get; private set; }

    public void ShowSlotLight(int num)
    {
        // Lamps are built hidden and the count starts at 0, so the two agree from the start.
        if (num == LightShowCount)
            return;

        LightShowCount = num;
        for (var i = 0; i < lightList.Count; i++)
            lightList[i].Active = i < Math.Min(num, NewModelSlot.MostRuns);
    }

    protected override void OnCreated() => PerApp.Set(this);
}

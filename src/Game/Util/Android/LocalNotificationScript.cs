namespace CoinFrenzil.Game.Util;

/// <summary>Keeps the object that the notification plug-in addresses alive across scenes.</summary>
public sealed class LocalNotificationScript : Component
{
    public static LocalNotificationScript? Init => PerApp.Find<LocalNotificationScript>();

    protected override void OnCreated() => this.SurviveIfFirst();
}

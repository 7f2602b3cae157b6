namespace CoinFrenzil.Game.State;

/// <summary>Names the language of the interface: a <see cref="SupportLanguage"/>, or whatever the device is set to.</summary>
public static class CurrentLanguage
{
    /// <summary>Keeps the language for the splash screen, which shows before the saved game is read.</summary>
    public const string PreferenceKey = "Language";

    public static string Language => PerApp.Find<GameData>()?.Language is { Length: > 0 } saved ? saved : WithoutSave;

    private static string WithoutSave => Device.Info.Language switch
    {
        SystemLanguage.ChineseSimplified => nameof(SupportLanguage.Chinese),
        SystemLanguage.ChineseTraditional => nameof(SupportLanguage.Traditional),
        var other => PerApp.Find<Choice>()?.Name is { Length: > 0 } chosen ? chosen : other.ToString(),
    };

    /// <summary>Notes the language, and has every text on screen take its words and its font again.</summary>
    public static void SetLanguage(string value)
    {
        PerApp.Set(new Choice(value));
        foreach (var label in Scene.FindAll<Label>())
            label.Refresh();
        foreach (var font in Scene.FindAll<FontHelper>())
            font.Refresh();
    }

    private sealed record Choice(string Name);
}

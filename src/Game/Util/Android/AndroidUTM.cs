namespace CoinFrenzil.Game.Util;

/// <summary>The fields of the campaign that led to the install, read by the names of the plug-in's getters.</summary>
public static class AndroidUTM
{
    private const string launchAnalytics = "com.vendrelutilites.analytics.AppLaunchAnalytics";
    private const string Getters = "com.vendrelutilites.analytics.AnalyticsHelper";
    private const string AdWordsCampaign = "317040654";

    /// <summary>Tells the launch analytics that the activity was created; false when it could not be told.</summary>
    public static bool SetUtmActivity()
    {
        using var activity = PlugIn.IsAndroid ? Java.CurrentActivity() : null;
        if (activity is null)
            return false;
        try
        {
            AndroidCall.JavaStaticCall(launchAnalytics, "onActivityCreate", activity);
            return true;
        }
        catch (JavaException)
        {
            return false;
        }
    }

    /// <summary>The first getter's value or, when that is empty, the second's.</summary>
    public static string? GetUTMField(string methodName1, string? methodName2)
    {
        if (AndroidCall.JavaStaticCall<string>(Getters, methodName1) is { Length: > 0 } value)
            return value;
        return string.IsNullOrEmpty(methodName2) ? null : AndroidCall.JavaStaticCall<string>(Getters, methodName2);
    }

    /// <summary>Adds a getter's value to the form unless it is empty, and answers it.</summary>
    public static string? AddUTMFormField(WebForm form, string formKey, string methodName)
    {
        var value = GetUTMField(methodName, null);
        if (value is not null)
            form.Add(formKey, value);
        return value;
    }

    /// <summary>
    /// The same, falling back on a referrer, which adds "AdWords" if it names that campaign and otherwise nothing.
    /// </summary>
    public static string? AddUTMFormField(WebForm form, string formKey, string methodName1, string methodName2)
    {
        if (AddUTMFormField(form, formKey, methodName1) is { } value)
            return value;

        var referrer = GetUTMField(methodName2, null);
        if (referrer?.Split('&').Any(piece => piece.Contains("campaignid") && piece.Contains(AdWordsCampaign)) == true)
            form.Add(formKey, "AdWords");
        return referrer;
    }
}

/*
 * Checks which Java calls the phone features make and how they behave when Java fails.
 * RecordingJava takes the place of the phone: it lists the calls as text in Calls and replies from
 * Answers, where an exception as the answer is thrown. On starts an app for a chosen platform
 * around that recorder. The order of Calls matters, since a plug-in is first fetched and given the
 * activity, and only then used.
 */
namespace CoinFrenzil.Game.Tests.Util;

public class PhoneBridgeTests
{
    private static readonly string[] SetUpCalls = ["AndroidPackageManager.instance()", "plugIn.setContext(activity)"];

    private readonly RecordingJava java = new();

    [Fact]
    public void Off_android_the_defaults_come_without_any_java_call()
    {
        using var app = On(DevicePlatform.Desktop);

        Assert.Equal(
            ["1.0.0.0", "Unknown", "unknown"],
            [PackageManager.GetAppVersion(), PackageManager.GetPackageName(), PackageManager.GetPhoneInfo()]);
        // Off Android this does nothing, as the empty call list below confirms.
        AndroidNativeNotification.CancelNotification(1);
        Assert.False(AndroidUTM.SetUtmActivity());
        Assert.Empty(java.Calls);
    }

    [Fact]
    public void The_plug_in_is_set_up_once()
    {
        using var app = On(DevicePlatform.Android);
        java.Answers["getAndroidOSVersion"] = "10";
        java.Answers["getDeviceId"] = "abc";
        java.Answers["getDeviceSoftwareVersion"] = "Q";

        GameHelper.Init.Review();

        Assert.Equal([.. SetUpCalls, "plugIn.Review()"], java.Calls);
        // Four answers are joined by dashes; the second was given no answer and leaves an empty
        // place between two dashes.
        Assert.Equal("10--abc-Q", PackageManager.GetPhoneInfo());
        Assert.Single(java.Calls, SetUpCalls[0]);
    }

    /// <summary>
    /// If instance fails, there is no object to keep and the next call sets up again. If setContext
    /// fails, the object is already kept, so the next call goes straight to getCountry without
    /// passing the activity again.
    /// </summary>
    [Theory]
    [InlineData("instance", true)]
    [InlineData("setContext", false)]
    public void A_failed_set_up_is_repeated_only_if_no_object_was_kept(string failing, bool repeated)
    {
        using var app = On(DevicePlatform.Android);
        java.Answers["getCountry"] = "JP";
        java.Answers[failing] = new JavaException("gone");
        Assert.Equal("unknown", PackageManager.GetCountry());
        java.Answers.Remove(failing);
        // Drops the calls of the failed attempt, so that only those of the second remain.
        java.Calls.Clear();

        Assert.Equal("JP", PackageManager.GetCountry());
        Assert.Equal([.. repeated ? SetUpCalls : [], "plugIn.getCountry()"], java.Calls);
    }

    [Fact]
    public void An_activity_call_releases_its_handles_and_reports_a_missing_activity()
    {
        using var app = On(DevicePlatform.Android);
        java.Answers["Vibrate"] = new JavaException("no motor");

        // The Java error reaches the caller, yet the handles opened for the call are released.
        Assert.Throws<JavaException>(GameHelper.Init.Vibrate);
        Assert.Equal(["activity.Vibrate(100)"], java.Calls);
        Assert.Equal(0, java.OpenHandles);

        java.HasActivity = false;
        app.Log.Expect("获得不到Java对象");
        // Without an activity the call does not throw: it logs the message and returns the default
        // of the type, here 0.
        Assert.Equal(0, AndroidCall.JavaCall<int>("getTaskId", []));
        Assert.True(app.Log.Has("获得不到Java对象"));
    }

    [Fact]
    public void Notifications_are_encoded_for_the_plug_in_and_each_twin_sets_up_its_own()
    {
        using var app = On(DevicePlatform.Android);
        var orange = Color.Hex(0xFF8000, alpha: 0.1f);

        AndroidNativeNotification.SendNotification(7, 5, "T", "M", orange, true, false, true, "big");
        NotificationHelper.SendRepeatingNotification(8, 5, 60, "T", "M", orange, false, true, false, "big");

        const string Activity = Java.MainActivityClass;
        string[] setUp = ["AndroidNativeNotification.instance()", "plugIn.setContext(activity)"];
        // Seconds become milliseconds (5 to 5000L), flags become 1 or 0, and the message is passed
        // twice. The colour loses its alpha: 0xFF8000 is 255 * 65536 + 128 * 256 = 16744448. The
        // set-up calls appear twice because the two classes do not share a plug-in object.
        Assert.Equal(
            [
                .. setUp, $"plugIn.SetNotification(7, '{Activity}', 5000L, 'T', 'M', 'M', 1, 0, 1, 'big', 'app_icon', 16744448)",
                .. setUp, $"plugIn.SetRepeatingNotification(8, '{Activity}', 5000L, 'T', 'M', 'M', 60000L, "
                    + "0, 1, 0, 'big', 'app_icon', 16744448)",
            ],
            java.Calls);
    }

    [Fact]
    public void The_badge_starts_once_even_if_that_start_failed()
    {
        using var app = On(DevicePlatform.Android);
        java.Answers["startService"] = new InvalidOperationException();

        // Before a start the number is not passed on, so this leaves no call.
        Badge.ShowNumber(1);
        // An hour of 24 is refused before anything is sent and does not count as the start, so the
        // next call still goes through.
        Assert.Throws<ArgumentOutOfRangeException>(() => Badge.StartService(24, 0, 0));
        // The exception from Java does not escape, and this attempt counts as the start: the later
        // StartService sends nothing, while ShowNumber now works.
        Badge.StartService(7, 5, 0);
        Badge.StartService(30);
        Badge.ShowNumber(3);

        Assert.Equal(["Main.startService(activity, '07:05:00')", "Main.showNumber(3)"], java.Calls);
    }

    [Fact]
    public void A_toast_is_shown_on_the_activity_thread()
    {
        using var app = On(DevicePlatform.Android);

        NativeToast.Show("Hello");
        Assert.Equal("activity.runOnUiThread(runnable)", java.Calls[^1]);
        // The recorder only stores the runnable, so the test runs it in place of the UI thread;
        // the toast is shown only then.
        Assert.Single(java.Runnables)();
        Assert.Equal("plugIn.show('Hello')", java.Calls[^1]);
    }

    /// <summary>
    /// A source that is present is posted as it is. Otherwise the referrer is returned, but a field
    /// is posted only when the number belongs to campaignid: in the third case it belongs to b and
    /// the form stays empty. With both empty the answer is null.
    /// </summary>
    [Theory]
    [InlineData("shop", "x", "shop", "source=shop")]
    [InlineData("", "a=1&campaignid=317040654", "a=1&campaignid=317040654", "source=AdWords")]
    [InlineData("", "campaignid=1&b=317040654", "campaignid=1&b=317040654", "")]
    [InlineData("", "", null, "")]
    public void A_campaign_field_falls_back_on_the_referrer(string source, string referrer, string? answer, string posted)
    {
        using var app = On(DevicePlatform.Android);
        (java.Answers["getSource"], java.Answers["getReferrer"]) = (source, referrer);
        var form = new WebForm();

        Assert.Equal(answer, AndroidUTM.AddUTMFormField(form, "source", "getSource", "getReferrer"));
        Assert.Equal(posted, form.ToBytes().UTF8ByteArrayToString());
    }

    private TestApp On(DevicePlatform platform) => new(new TestOptions { Java = java, Device = new() { Platform = platform } });
}

/*
 * Two routines that fetch an asset bundle, one from the configured host and one from the local
 * data folder, and log what is in it. Each waits for its call to complete before it reads the
 * bytes, and throws if the expected content is missing.
 */
using System.Text;

namespace CoinFrenzil.Game.State;

// Routines for a developer to start by hand, to see in the log what a host serves and what a bundle holds.
public sealed partial class SplashScene
{
    public Routine StartGetFile()
    {
        var call = Web.Get(Config.Config_URL + "/config.bytes");
        yield return call.Completion;
        Log.Info("info:" + BitConverter.ToString(call.Bytes));

        // The reply is encrypted as a whole, so it has to be decrypted before it can be opened as
        // a bundle.
        var plain = GameDataManager.Decrypt(call.Bytes, Config.Config_KEY);
        Log.Info("info:" + BitConverter.ToString(plain));

        var asset = AssetBundle.Load(plain)?.Find("config")
            ?? throw new InvalidDataException("The reply holds no asset \"config\".");
        Log.Info("Text:" + Encoding.UTF8.GetString(asset));
        Log.Info($"asset:config ({asset.Length} bytes)");
    }

    public Routine StartGetFestivalModelFile()
    {
        // The absolute file path becomes a file URI, so the same web call can read it.
        var call = Web.Get(new Uri(Path.Combine(DataFiles.Folder, "festivalmodel")).AbsoluteUri);
        yield return call.Completion;

        var bundle = AssetBundle.Load(call.Bytes) ?? throw new InvalidDataException("The data folder has no festival model.");
        foreach (var name in bundle.Names)
            Log.Info(name);
        if (Texture.Load(bundle.Find("coin_2") ?? []) is { } picture)
            Owner.Add(Ui.Icon("coin_2", null, default, side: 200)).Get<Image>().Sprite = GameHelper.Init.CreateSprite(picture);
    }
}

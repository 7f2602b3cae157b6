/*
 * On creation, loads the sprites from the current language's folder and then activates the objects
 * listed for that language.
 */
namespace CoinFrenzil.Game.State;

/// <summary>Swaps a scene's art between the Simplified Chinese and the English set. Its lists share indices.</summary>
public sealed class SceneLoadHelper : Component
{
    public enum FolderType { bg, btn }

    /// <summary>The art folders have numbers, not names.</summary>
    public enum ResoureFolder;

    public Image?[]? Images { get; init; }

    public FolderType[]? FolderTypes { get; init; }

    public string?[]? Names { get; init; }

    public bool[] IsPressSprites { get; init; } = [];

    public ResoureFolder ResoureFolders { get; init; }

    public SceneObject?[] en_Show { get; init; } = [];

    public SceneObject?[] cn_Show { get; init; } = [];

    protected override void OnCreated()
    {
        SwapSprites();
        // Only switches objects on. Those in the other list keep the state they had.
        foreach (var item in VB.Init.IfZh_CN ? cn_Show : en_Show)
            item?.Active = true;
    }

    private void SwapSprites()
    {
        if (Images is null || FolderTypes is null || Names is null)
            return;

        for (var i = 0; i < Images.Length; i++)
        {
            // An empty entry leaves its picture alone. Names and FolderTypes must reach as far as
            // Images, whereas IsPressSprites may be shorter: a missing flag counts as false.
            if (Images[i] is not { } image || Names[i] is not { } name)
                continue;

            // The folder enum has no members, so it prints as its number: 3 with btn starts the
            // path with "Textures/3/btn/".
            var path = $"Textures/{ResoureFolders}/{FolderTypes[i]}/{VB.Init.LanString}/{name}";
            var (normal, pressed) = (Resources.FindSprite(path), Resources.FindSprite(path + "_on"));
            if (IsPressSprites.ElementAtOrDefault(i))
                GameHelper.Init.SetToggleButton(image.Owner.Get<Button>(), normal, pressed, null, null, true);
            else
                image.Sprite = normal;
        }
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace CoinFrenzil.Game.Util;

/// <summary>Small services that many scenes share.</summary>
public sealed partial class GameHelper
{
    private const float LongestFrame = 0.05f;
    private const int VibrationMilliseconds = 100;

    public static GameHelper Init => PerApp.Lazy<GameHelper>();

    /// <summary>
    /// A wait that runs on under a popup. Unlike <see cref="Wait.RealSeconds"/>, no time means no frame is lost.
    /// </summary>
    public Wait WaitForRealSeconds(float time) =>
        time > 0 ? Wait.RealSeconds(time) : Wait.For(Enumerable.Empty<Wait>().GetEnumerator());

    public float UnscaleDeltaTime() => MathF.Min(Time.RealDelta, LongestFrame);

    public Sprite CreateSprite(Texture texture) =>
        new("loaded", new Vector2(texture.Width, texture.Height), texture.Picture);

    /// <summary>A sprite of a loaded asset, which has to be a texture.</summary>
    public Sprite CreateSprite(object asset) => CreateSprite((Texture)asset);

    /// <summary>Gives a two-state button the pair of sprites, at rest and pressed, of the state it is in.</summary>
    public void SetToggleButton(Button button, Sprite? nor, Sprite? nor_on, Sprite? prs, Sprite? prs_on, bool isopen)
    {
        var resting = isopen ? nor : prs;
        button.Owner.Get<Image>().Sprite = resting;
        button.Sprites = GetPressedSprite(isopen ? nor_on : prs_on) with { Normal = resting };
    }

    public ButtonSprites GetPressedSprite(Sprite? sprite) => new(Normal: null, Pressed: sprite);

    public bool IsAnimatorClip(string state, Animator animator) => animator.IsIn(state);

    /// <summary>Whether the animator is in that state and has played it through <paramref name="count"/> times.</summary>
    public bool IsLastFrame(string state, Animator animator, int count) => animator.IsIn(state) && animator.Progress >= count;

    [SuppressMessage("Security", "CA5351", Justification = "The score service prescribes this digest.")]
    public byte[] GetMD5(byte[] bytes) => MD5.HashData(bytes);

    public void JavaCall(string methodName, params object?[] args) => AndroidCall.JavaCall(methodName, args);

    public void Vibrate() => JavaCall("Vibrate", VibrationMilliseconds);

    public bool IsValid([NotNullWhen(true)] SceneObject? item) => item is { IsDestroyed: false, Active: true };

    public Vector3 VectorMultiply(Vector3 a, Vector3 b) => a * b;

    public Vector2 ToVector2(Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Where the limits cross, <paramref name="min"/> wins.</summary>
    public Vector2 Clamp(Vector2 value, Vector2 min, Vector2 max) => Vector2.Max(Vector2.Min(value, max), min);

    public bool IsPointerOverUIObject(Canvas canvas, Vector2 screenPosition) =>
        Pointer.ObjectAt(canvas, screenPosition) is not null;
}

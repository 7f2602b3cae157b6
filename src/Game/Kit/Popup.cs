namespace CoinFrenzil.Game.Kit;

/// <summary>
/// What every popup does: from its start until it is destroyed it stops game time and owns the back key,
/// which presses its <see cref="BackButton"/>. An override of <see cref="OnStart"/> or <see cref="OnDestroy"/> calls the base.
/// </summary>
public abstract class Popup : Component, IClickReceiver
{
    protected const int CloseButton = Ui.Dismiss;

    private string? heldKey;

    /// <summary>Its name on the back-key stack; left empty, the stack makes one up.</summary>
    protected virtual string BackKey => "";

    protected virtual int BackButton => CloseButton;

    public abstract void OnClick(int index);

    /// <summary>False: the key goes no further down the stack.</summary>
    public virtual bool BackKeyPressed(string key)
    {
        OnClick(BackButton);
        return false;
    }

    protected override void OnStart() => TakeBackKey();

    protected override void OnDestroy() => ReleaseBackKey();

    /// <summary>Whether it holds the back key, with nothing opened over it.</summary>
    protected bool IsInFront => heldKey is not null && BackKeyManager.Init.Stack is [.., var top] && top.Key == heldKey;

    protected void Close() => Owner.Destroy();

    /// <summary>For a popup that needs it before its start, or again. Taking it twice does no harm.</summary>
    protected void TakeBackKey() =>
        heldKey ??= BackKeyManager.Init.ReceiveDelegateArgsFunc(BackKey, BackKeyPressed, ispop: true, timeScale: 0);

    protected void ReleaseBackKey()
    {
        if (heldKey is not null)
            BackKeyManager.Init.RescindDelegate(heldKey);
        heldKey = null;
    }
}

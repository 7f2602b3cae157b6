namespace CoinFrenzil.Game.Kit;

/// <summary>
/// What every popup does: from its start until it is destroyed it stops game time and owns the back key,
/// which presses its <see cref="BackButton"/> from its second frame on. Once it leaves, with <see cref="LeaveWith"/>, it answers
/// no more presses. An override of <see cref="OnStart"/> or <see cref="OnDestroy"/> calls the base.
/// </summary>
public abstract class Popup : Component, IClickReceiver
{
    protected const int CloseButton = Ui.Dismiss;

    private string? heldKey;
    private long shownAt;

    /// <summary>Its name on the back-key stack; left empty, the stack makes one up.</summary>
    protected virtual string BackKey => "";

    protected virtual int BackButton => CloseButton;

    /// <summary>Whether a press of any of its buttons sounds the click; one that sounds it only at some, or another sound, says no.</summary>
    protected virtual bool ClickSounds => true;

    /// <summary>Whether it is on its way out, and answers nothing more.</summary>
    protected bool IsLeaving { get; private set; }

    /// <summary>A press of one of its buttons, or the back key: the click sounds, and <see cref="OnButton"/> acts on it.</summary>
    public void OnClick(int index)
    {
        if (IsLeaving)
            return;
        if (ClickSounds)
            AudioManager.Init.PlayBtnClick();
        OnButton(index);
    }

    /// <summary>False: the key goes no further down the stack.</summary>
    public virtual bool BackKeyPressed(string key)
    {
        OnClick(BackButton);
        return false;
    }

    /// <summary>What a press does. Unless a popup says otherwise, its close button closes it.</summary>
    protected virtual void OnButton(int index)
    {
        if (index == CloseButton)
            Close();
    }

    protected override void OnEnabled() => shownAt = Time.Frame;

    protected override void OnStart() => TakeBackKey();

    protected override void OnDestroy() => ReleaseBackKey();

    /// <summary>Whether it holds the back key, with nothing opened over it.</summary>
    protected bool IsInFront => heldKey is not null && BackKeyManager.Init.Stack is [.., var top] && top.Key == heldKey;

    protected void Close() => Owner.Destroy();

    /// <summary>Closes once this animation of its going has played, and answers nothing meanwhile.</summary>
    protected void LeaveWith(Tween animation)
    {
        IsLeaving = true;
        animation.Then(Close);
    }

    /// <summary>For a popup that needs it before its start, or again. Taking it twice does no harm.</summary>
    protected void TakeBackKey() =>
        heldKey ??= BackKeyManager.Init.ReceiveDelegateArgsFunc(BackKey, HearBackKey, ispop: true, timeScale: 0);

    /// <summary>A key in the frame in which it showed was too soon to be meant for it, and goes no further either.</summary>
    private bool HearBackKey(string key) => Time.Frame != shownAt && BackKeyPressed(key);

    protected void ReleaseBackKey()
    {
        if (heldKey is not null)
            BackKeyManager.Init.RescindDelegate(heldKey);
        heldKey = null;
    }
}

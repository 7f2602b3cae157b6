namespace CoinFrenzil.Game.State;

/// <summary>The shared notice: one text and one button, which may act on the way out.</summary>
public sealed class MessagePanel : Popup
{
    public const string TemplatePath = "Prefabs/UI/MessagePanel";
    public const int ActionButton = 1;

    /// <summary>Not a button: an owner that keeps one panel sends this to hide it and give up the back key.</summary>
    public const int Withdraw = 2;

    public required Label Content { get; init; }

    public required Label ButtonText { get; init; }

    public Action? CallBack { get; set; }

    /// <summary>Hidden instead of destroyed, and shown again by its next text.</summary>
    public bool IsKept { get; set; }

    protected override string BackKey => IsKept ? "" : "MessagePanel";

    /// <summary>Opens a notice with two texts of the sheet "Common". It goes when its parent does.</summary>
    public static MessagePanel Show(SceneObject? parent, string contentKey, string buttonKey = "OK", Action? callback = null) =>
        Open(parent, Localisation.Text("Common", contentKey), Localisation.Text("Common", buttonKey), callback);

    /// <summary>Like <see cref="Show"/>, with the texts themselves.</summary>
    public static MessagePanel Open(SceneObject? parent, string content, string buttonText, Action? callback)
    {
        var panel = Scene.Spawn(TemplatePath, parent).Get<MessagePanel>();
        panel.Init(content, buttonText, callback);
        return panel;
    }

    public void Init()
    {
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One;
    }

    public void Init(string content, string buttonText, Action? callback)
    {
        Init();
        Content.Text = content;
        ButtonText.Text = buttonText;
        CallBack = callback;
        Owner.Active = true;
        if (IsKept)
            TakeBackKey();
    }

    protected override bool ClickSounds => false;

    protected override void OnButton(int index)
    {
        switch (index)
        {
            case CloseButton when !IsKept:
                AudioManager.Init.PlayBtnClick();
                Close();
                break;
            case ActionButton:
                AudioManager.Init.PlayBtnClick();
                CallBack?.Invoke();
                Close();
                break;
            case Withdraw or CloseButton:
                Owner.Active = !IsKept;
                ReleaseBackKey();
                break;
        }
    }
}

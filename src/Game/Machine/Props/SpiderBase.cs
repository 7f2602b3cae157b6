using System.Diagnostics.CodeAnalysis;

namespace CoinFrenzil.Game.Machine;

/// <summary>The spider prop: it comes down, takes the piece that the player taps and lets it fall into the collector.</summary>
public sealed class SpiderBase : Component
{
    private const string Music = "torvik_bg";
    private const float DropZ = -80.5f;

    /// <summary>How high a piece is lifted.</summary>
    private const float PosY = 30;

    private static readonly Vector3 Perch = new(0, 130, 50);

    // Where the spider's body and legs lie on the screen, from the point that it moves by.
    private static readonly Vector2 BodyFromGrip = new(0, 80);
    private static readonly Vector2 BodySize = new(230, 200);

    private SceneObject? go_Catch;
    private RoutineHandle? standing;
    private Vector3 initPos;

    /// <summary>Whether the spider of the running play scene is at work.</summary>
    public static bool IsOut => PerApp.Find<SpiderBase>() is { Owner.IsShown: true };

    /// <summary>The character. The interface draws it, so it is still seen leaving once this object is hidden.</summary>
    public required Figure renou { get; init; }

    /// <summary>The character's place in the world.</summary>
    public required SceneObject Grip { get; init; }

    public required SceneObject spiderMask { get; init; }

    public required SceneObject im_countdown { get; init; }

    public required Label lb_countdown { get; init; }

    /// <summary>Says, where the player clicked, why the spider takes nothing there. It lies over the whole display.</summary>
    public required Hint Missed { get; init; }

    public SpiderState state { get; private set; }

    public void Init() => spiderMask.Active = renou.Owner.Active = false;

    public void ChangeState(SpiderState next)
    {
        if (next == state)
            return;

        var wasWaiting = state == SpiderState.Stand;
        state = next;
        switch (next)
        {
            case SpiderState.Stand:
                Arrive();
                break;
            case SpiderState.Locking:
                Pounce(go_Catch!);
                break;
            case SpiderState.Move when StillOnTable(go_Catch):
                Carry(go_Catch);
                break;
            case SpiderState.Move:
                state = SpiderState.Up;
                GiveUp();
                break;
            case SpiderState.Drop:
                LetGo();
                break;
            case SpiderState.Up when wasWaiting:
                GiveUp();
                break;
        }
    }

    public Routine StartStand()
    {
        yield return Wait.Seconds(1.3f);
        renou.Speed = 1;
        spiderMask.Active = true;
        if (Data.SpiderStayTime[MachineIndex] > 0)
            Data.SpiderUp[MachineIndex] = true;
    }

    public Routine RenouIdelAnimator()
    {
        yield return Wait.Seconds(0.2f);
        renou.Play(SpiderRig.Idle);
    }

    /// <summary>Keeps the character all but invisible for a second.</summary>
    public Routine RenouShow()
    {
        renou.Opacity = 0.01f;
        yield return Wait.Seconds(1);
        renou.Opacity = 1;
        renou.Owner.Active = true;
    }

    protected override void OnCreated()
    {
        PerApp.Set(this);
        spiderMask.Get<Button>().Click = Click.Do(() =>
        {
            if (state == SpiderState.Stand)
                TakePieceAt(Pointer.ClickPoint);
        });
        initPos = Grip.Position;
        renou.Started += _ => renou.Owner.Active = true;
        renou.Completed += clip =>
        {
            if (clip == SpiderRig.Enter)
                renou.Play(SpiderRig.Idle);
            else if (clip == SpiderRig.Leave)
                renou.Owner.Active = false;
        };
    }

    protected override void OnFrame()
    {
        if (state == SpiderState.None)
        {
            ChangeState(SpiderState.Stand);
        }
        else if (state == SpiderState.Drop)
        {
            ChangeState(SpiderState.None);
            Owner.Active = false;
        }

        im_countdown.Active = Guide.HasReached(GuideStep.WellDone);
        lb_countdown.Show((int)Data.SpiderStayTime[MachineIndex]);
    }

    private static bool StillOnTable([NotNullWhen(true)] SceneObject? piece) =>
        piece is { IsDestroyed: false } && VB.Init.CurrentCoinList.Contains(piece);

    private static Vector3 TowardsCamera(Vector3 from) => Vector3.Normalize(Camera.Main!.Owner.Position - from);

    /// <summary>A held piece is weightless and touches nothing.</summary>
    private static void SetHeld(SceneObject piece, bool held)
    {
        piece.Get<Body>().UsesGravity = !held;
        foreach (var collider in piece.FindAll<Collider>())
            collider.Enabled = !held;
    }

    /// <summary>Only the chosen piece is lifted, whether it is a magnet or a coin that sticks to one.</summary>
    private static void TearOffMagnet(SceneObject piece) => Scene.FindAll<FixedJoint>()
        .Where(weld => weld.Owner == piece || weld.ConnectedBody.Owner == piece)
        .ToList()
        .ForEach(weld => weld.Remove());

    private void Arrive()
    {
        AudioManager.Init.PlayMusic(Music, loop: true, stopscenemusic: true);
        AudioManager.Init.PlayOneShot("torvik_in");
        go_Catch = null;
        Owner.Position = Perch;
        Grip.Position = initPos;
        renou.Speed = 2.3f;
        renou.Play(SpiderRig.Enter);
        standing = Run(StartStand());
    }

    private void TakePieceAt(Vector2 point)
    {
        var (origin, direction) = Camera.Main!.ScreenPointToRay(point);
        var piece = PhysicsWorld.Current.Raycast(origin, direction)?.Target;
        if (!StillOnTable(piece))
        {
            SayMissed(point, "Spider.NothingThere");
            return;
        }
        if (Guide.IsAt(GuideStep.FavoArrow) && !piece.Name.Contains(PieceName.Favo))
        {
            SayToyFirst(point);
            return;
        }

        go_Catch = piece;
        SetHeld(piece, true);
        piece.Get<Body>().Velocity = Vector3.Zero;
        TearOffMagnet(piece);
        ChangeState(SpiderState.Locking);
    }

    /// <summary>The bubble points at the click, and leaves the spider that speaks in sight.</summary>
    private void SayMissed(Vector2 point, string key)
    {
        Missed.PointAt(point, OnScreen);
        Missed.Say("UI", key);
    }

    /// <summary>Where the spider hangs on the screen, body and legs.</summary>
    public Rect OnScreen => Rect.Around(Camera.Main!.WorldToScreen(Grip.Position) + BodyFromGrip, BodySize);

    /// <summary>The bubble points at the toy, and the arrow over it once that is up.</summary>
    private void SayToyFirst(Vector2 point)
    {
        var arrow = Scene.FindAll<ArrowScript>().FirstOrDefault(arrow => arrow.Target is { IsDestroyed: false });
        var toy = Scene.Roots.SelectMany(root => root.Tree())
            .Where(piece => piece.Name.Contains(PieceName.Favo) && piece.FindComponent<Body>() is not null && StillOnTable(piece))
            .FirstOrDefault(piece => Camera.Main!.WorldToScreen(piece.Position) is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height });
        if (toy is null)
        {
            SayMissed(point, "Spider.ToyFirst");
            return;
        }

        var subject = ArrowScript.HeapOnScreen(toy);
        if (arrow is not null && arrow.Target == toy)
            subject = SpeechBubble.Union(subject, SpeechBubble.OnScreen(arrow.Owner));
        Missed.PointAt(subject, OnScreen);
        Missed.Say("UI", "Spider.ToyFirst");
    }

    private void Pounce(SceneObject piece)
    {
        spiderMask.Active = false;
        (Data.SpiderStayTime[MachineIndex], Data.SpiderUp[MachineIndex]) = (0, false);
        VB.Init.CountTowardsGoal(GoalTargetType.UseSpider);
        renou.Play(SpiderRig.Pounce);
        Grip.MoveTo(piece.Position + 20 * TowardsCamera(piece.Position), 0.5f).Then(() => ChangeState(SpiderState.Move));
    }

    private void Carry(SceneObject piece)
    {
        var overEdge = new Vector3(0, piece.Position.Y + PosY, DropZ);
        piece.MoveTo(overEdge, 0.6f).Then(() => SetHeld(piece, false));
        Grip.MoveTo(overEdge + 10 * (TowardsCamera(piece.Position) with { X = 0 }), 0.5f).Then(() =>
        {
            ChangeState(SpiderState.Drop);
            AudioManager.Init.PlayOneShot("torvik_out");
            renou.Play(SpiderRig.Leave);
        });
    }

    private void LetGo()
    {
        Guide.Hear(GuideEvent.ToyFetched);
        if (go_Catch is { IsDestroyed: false } && go_Catch.Get<Body>() is var body)
        {
            (body.UsesGravity, body.Mass) = (true, 1);
            body.AddImpulse(new Vector3(0, 0, -40));
        }
        AudioManager.Init.StopMusic(Music, resumescenemusic: true);
    }

    private void GiveUp()
    {
        standing?.Stop();
        Owner.Active = spiderMask.Active = false;
        renou.Speed = 1;
        renou.Play(SpiderRig.Leave);
        AudioManager.Init.StopMusic(Music, resumescenemusic: true);
    }
}

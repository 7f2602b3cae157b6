using CoinFrenzil.Game;

namespace CoinFrenzil.Harness;

/// <summary>The whole game under test, from its first scene on.</summary>
public sealed partial class TestGame(TestOptions? options = null) : TestApp(options, GameApp.Start);

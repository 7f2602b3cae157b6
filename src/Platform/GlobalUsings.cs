global using System.Numerics;
global using CoinFrenzil.Platform;
global using CoinFrenzil.Platform.Animation;
global using CoinFrenzil.Platform.Graphics;
global using CoinFrenzil.Platform.Interface;
global using CoinFrenzil.Platform.Physics;
global using CoinFrenzil.Platform.Scenes;
global using CoinFrenzil.Platform.Services;
global using Routine = System.Collections.Generic.IEnumerator<CoinFrenzil.Platform.Scenes.Wait>;

global using System.Numerics;
global using CoinFrenzil.Desktop.Drawing2D;
global using CoinFrenzil.Desktop.Drawing3D;
global using CoinFrenzil.Desktop.Gpu;
global using CoinFrenzil.Platform;
global using CoinFrenzil.Platform.Graphics;
global using CoinFrenzil.Platform.Scenes;
global using CoinFrenzil.Platform.Services;

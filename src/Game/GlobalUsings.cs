global using System.Numerics;
global using CoinFrenzil.Game.Util;

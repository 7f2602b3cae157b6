using System.Xml.Serialization;

namespace CoinFrenzil.Game.LiveOps;

/// <summary>The contents of a festival's asset bundle. The first item is the festival coin and names the festival.</summary>
public sealed class Asset
{
    [XmlElement] public List<AsItem> AsItem { get; set; } = [];
}

/// <summary>One asset of the bundle.</summary>
public sealed class AsItem
{
    [XmlAttribute] public string Name { get; set; } = "";
    [XmlAttribute] public AssetsType Type { get; set; }
    [XmlAttribute] public string Path { get; set; } = "";

    /// <summary>Shader of the festival coin's material.</summary>
    [XmlAttribute] public string Shader { get; set; } = "";

    /// <summary>Shader of the festival coin's trail.</summary>
    [XmlAttribute] public string ParticleShader { get; set; } = "";
}

/// <summary>The kinds of asset in a bundle.</summary>
public enum AssetsType
{
    Prefab,
    Texture,
    Sprite,
}

namespace CoinFrenzil.Platform;

/// <summary>Layout code under a resource path. An instance takes the path's last name, with "(Clone)" after it.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public const string CloneSuffix = "(Clone)";

    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The name of the template that an object of this name was made from.</summary>
    public static string BaseName(string objectName) => objectName.Replace(CloneSuffix, "", StringComparison.Ordinal);

    /// <summary>An instance that has not entered the scene, for a caller who sets it up first.</summary>
    public SceneObject Build()
    {
        var instance = build();
        instance.Name = Name + CloneSuffix;
        return instance;
    }

    /// <summary>An instance in the scene: under the parent with its layout kept, or as a root.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent?.Add(Build()) ?? Scene.Add(Build());

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var instance = Build();
        instance.LocalPosition = position;
        instance.LocalRotation = rotation;
        return Scene.Add(instance);
    }
}

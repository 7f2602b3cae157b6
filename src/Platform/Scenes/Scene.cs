namespace CoinFrenzil.Platform.Scenes;

/// <summary>Loads scenes, and finds and adds objects in those that are loaded.</summary>
public static class Scene
{
    /// <summary>The name of the scene last loaded with <see cref="Load"/>.</summary>
    public static string? Current => Stage.CurrentScene;

    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => App.Current.Stage;

    /// <summary>At the start of the next frame, replaces everything but the objects that survive loads.</summary>
    public static void Load(string name) => Stage.RequestLoad(name, additive: false);

    /// <summary>At the start of the next frame, adds a scene on top of what is there.</summary>
    public static void LoadAdditive(string name) => Stage.RequestLoad(name, additive: true);

    /// <summary>Brings an object into the current scene as a root, and answers it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Stage.AddRoots([root]);
        return root;
    }

    /// <summary>Creates an instance of the template at a resource path, which must exist.</summary>
    public static SceneObject Spawn(string path, SceneObject? parent = null) => Resources.Template(path).Spawn(parent);

    /// <summary>The object at a path of names that may begin anywhere in the scenes, shown or not.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return Everything()
            .Where(item => item.Name == names[0])
            .Select(item => names.Length == 1 ? item : item.Find(names[1]))
            .FirstOrDefault(item => item is not null);
    }

    /// <summary>Every such component in the loaded scenes. This walks them all: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => Stage.Roots.SelectMany(root => root.FindAll<T>());

    private static IEnumerable<SceneObject> Everything() => Stage.Roots.SelectMany(root => root.Tree());
}

using System.Reflection;

namespace CoinFrenzil.Platform;

/// <summary>Marks a static method, answering a <see cref="SceneObject"/>, as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method, answering the root objects, as the scene of that name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Marks a static method that takes the <see cref="Catalogue"/> and adds a family of templates or sprites.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CatalogueAttribute : Attribute;

/// <summary>Every scene, template and sprite by its name. Filled once, before any application runs, then only read.</summary>
public sealed class Catalogue
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, string> texts = [];

    public IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes => scenes;

    public IReadOnlyDictionary<string, Template> Templates => templates;

    public IReadOnlyDictionary<string, Sprite> Sprites => sprites;

    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>The shipped art and data, and whatever the assembly's marked methods add.</summary>
    public static Catalogue Of(Assembly assembly)
    {
        var catalogue = new Catalogue();
        foreach (var (path, file) in ContentFolder.Files("art", ".svg"))
            catalogue.AddSprite(SvgPicture.Describe(path, file));
        foreach (var (path, file) in ContentFolder.Files("data", ".txt"))
            catalogue.AddText(path, File.ReadAllText(file));
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
            catalogue.AddMarked(method);
        return catalogue;
    }

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(name, build);

    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, new Template(path, build));

    public void AddSprite(Sprite sprite) => sprites.Add(sprite.Path, sprite);

    public void AddText(string path, string text) => texts.Add(path, text);

    /// <summary>Gives a sprite that is already here a second path.</summary>
    public void AddAlias(string path, string existingPath) => AddSprite(sprites[existingPath] with { Path = path });

    private void AddMarked(MethodInfo method)
    {
        foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
            AddTemplate(template.Path, method.CreateDelegate<Func<SceneObject>>());
        if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
            AddScene(scene.Name, method.CreateDelegate<Func<IEnumerable<SceneObject>>>());
        if (method.IsDefined(typeof(CatalogueAttribute)))
            method.CreateDelegate<Action<Catalogue>>()(this);
    }
}

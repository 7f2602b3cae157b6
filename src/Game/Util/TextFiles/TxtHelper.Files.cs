namespace CoinFrenzil.Game.Util;

// Plain file chores, none of which touches the settings.
public sealed partial class TxtHelper
{
    private const int Kibibyte = 1024;

    /// <summary>Makes sure of the folder whose path is the two texts joined as they are, and answers that path.</summary>
    public string CreateFolder(string path, string FolderName)
    {
        DataFiles.MakeFolder(path + FolderName);
        return path + FolderName;
    }

    /// <summary>Appends a line, creating the file if need be.</summary>
    public void CreateFile(string _path, string _name, string _info) => File.AppendAllLines(PathOf(_path, _name), [_info]);

    public string LoadFile(string _filename) => File.Exists(_filename) ? File.ReadAllText(_filename) : "";

    public string LoadFile(string _path, string _name) => LoadFile(PathOf(_path, _name));

    /// <summary>The lines of a file, or null when it cannot be opened.</summary>
    public List<string>? LoadFileLines(string _filename)
    {
        try
        {
            return [.. File.ReadLines(_filename)];
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            Trace(error.Message);
            return null;
        }
    }

    public List<string>? LoadFileLines(string _path, string _name) => LoadFileLines(PathOf(_path, _name));

    /// <summary>The whole KiB of each file in and below a folder, added up.</summary>
    public int GetAllFileSize(string _path) =>
        Directory.Exists(_path) ? Directory.EnumerateFiles(_path, "*", SearchOption.AllDirectories).Sum(SizeOf) : 0;

    /// <summary>The whole KiB of the file whose path is the two texts joined as they are.</summary>
    public int GetFileSize(string _path, string _name) => Directory.Exists(_path) ? SizeOf(_path + _name) : 0;

    /// <summary>Whether there was such a file and it is gone now.</summary>
    public bool DeleteFiles(string _path, string _name)
    {
        var file = PathOf(_path, _name);
        if (!Directory.Exists(_path) || !File.Exists(file))
            return false;
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception error) when (IsFileTrouble(error))
        {
            return false;
        }
    }

    /// <summary>
    /// Downloads the model bundle into the data folder. One that is there stays, so a failure must leave no file.
    /// </summary>
    public Routine LoadAssetBundle(string _url)
    {
        var call = Web.Get(_url);
        yield return call.Completion;
        if (call.Error is null)
            CreateAssetBundleFile(basePath, "Model.assetbundle", call.Bytes, call.Bytes.Length);
    }

    /// <summary>Adds the main picture of a bundle in the data folder to the scene.</summary>
    public Routine LoadAssetBundleFromLocal(string _path, string _name)
    {
        var address = $"file:///{_path}/{_name}";
        Trace(address);
        var call = Web.Get(address);
        yield return call.Completion;

        var picture = AssetBundle.Load(call.Bytes)?.MainAsset ?? throw new InvalidDataException($"{address} holds no asset.");
        var sprite = GameHelper.Init.CreateSprite(picture);
        var copy = new SceneObject(Path.GetFileNameWithoutExtension(_name) + Template.CloneSuffix) { Size = sprite.Size };
        Scene.Add(copy.With(new Image { Sprite = sprite }));
    }

    private static void CreateAssetBundleFile(string _path, string _name, byte[] _info, int _length)
    {
        if (!File.Exists(PathOf(_path, _name)))
            DataFiles.Write(PathOf(_path, _name), _info.AsSpan(0, _length));
    }

    private static int SizeOf(string file) => (int)(new FileInfo(file).Length / Kibibyte);

    private static bool IsFileTrouble(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentException;
}

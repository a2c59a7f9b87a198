using System.Text;

namespace Trelm.Engine;

/// <summary>The files of a run, by names relative to its folder. Safe to use from any thread.</summary>
public sealed class DataFolder(string root)
{
    public static DataFolder Current => Run.Current.Data;

    public string Root { get; } = Path.GetFullPath(root);

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>The full path of a file about to be written. Its folder now exists, and no folder stands in its place.</summary>
    public string Prepare(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Directory.Exists(path))
            SetAside(name);
        return path;
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Whether a file or a folder has the name.</summary>
    public bool IsTaken(string name) => Path.Exists(PathOf(name));

    public Stream OpenRead(string name) => File.OpenRead(PathOf(name));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? ReadText(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Replaces the file in one step: a crash leaves the old text or the new, never a part.</summary>
    public void WriteAtomic(string name, string text)
    {
        var path = Prepare(name);
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Adds a line. A file that has reached <paramref name="maxBytes"/> first becomes "name.old".</summary>
    public void AppendLine(string name, string line, long maxBytes)
    {
        var path = Prepare(name);
        if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
            Move(name, name + ".old");
        File.AppendAllText(path, line + "\n");
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), Prepare(newName), overwrite: true);

    /// <summary>Keeps what cannot be used under a new name, such as "prefs.unreadable-1.json", and returns that.</summary>
    public string SetAside(string name)
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(name, $"unreadable-{number}{Path.GetExtension(name)}"))
            .First(candidate => !IsTaken(candidate));
        // Despite its name, this moves a file too.
        Directory.Move(PathOf(name), PathOf(aside));
        return aside;
    }
}

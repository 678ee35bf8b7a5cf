using System.Text;

namespace Campfire.Framework;

// The file system. Reads call back before they return.
public partial class AndroidResourceHandler
{
    /// <summary>Creates or overwrites a file to write, in place of the disk; one that fails partway stands for a full disk.</summary>
    public Func<string, Stream>? CreateFile { get; init; }

    public bool FileExisted(string fileName) => File.Exists(fileName);

    public bool DirectoryExisted(string directoryPath) => Directory.Exists(directoryPath);

    public void DeleteDirectory(string directoryPath) => Directory.Delete(directoryPath);

    public void CreateDirectory(string directoryPath) => Directory.CreateDirectory(directoryPath);

    public void FileReadAllText(string filePath, Action<string> onRead) => onRead(File.ReadAllText(filePath));

    public void FileReadAllBytes(string filePath, Action<byte[]> onRead) => onRead(File.ReadAllBytes(filePath));

    public void FileWriteAllText(string filePath, string content) => FileWriteAllBytes(filePath, Encoding.UTF8.GetBytes(content));

    /// <summary>A write that fails or is cut short leaves the old file as it was.</summary>
    public void FileWriteAllBytes(string filePath, byte[] content) => WriteThroughDraft(filePath, file =>
    {
        file.Write(content);
        return true;
    });

    public void FileCopyFromTo(string fromFilePath, string toFilePath) => WriteWithFolder(toFilePath, File.ReadAllBytes(fromFilePath));

    private void WriteWithFolder(string filePath, byte[] content)
    {
        CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        FileWriteAllBytes(filePath, content);
    }

    /// <summary>Writes the file through a draft, and puts it in place if <paramref name="write"/> finds it whole.</summary>
    private bool WriteThroughDraft(string filePath, Func<Stream, bool> write) => DraftFile.Replace(filePath, draft =>
    {
        using var file = CreateFile?.Invoke(draft) ?? CreateOnDisk(draft);
        return write(file);
    });

    private static FileStream CreateOnDisk(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
}

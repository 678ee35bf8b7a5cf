using System.Text;

namespace Campfire.Framework;

// The file system. Reads call back before they return.
public partial class AndroidResourceHandler
{
    public bool FileExisted(string fileName) => File.Exists(fileName);

    public bool DirectoryExisted(string directoryPath) => Directory.Exists(directoryPath);

    public void DeleteDirectory(string directoryPath) => Directory.Delete(directoryPath);

    public void CreateDirectory(string directoryPath) => Directory.CreateDirectory(directoryPath);

    public void FileReadAllText(string filePath, Action<string> onRead) => onRead(File.ReadAllText(filePath));

    public void FileReadAllBytes(string filePath, Action<byte[]> onRead) => onRead(File.ReadAllBytes(filePath));

    public void FileWriteAllText(string filePath, string content) => FileWriteAllBytes(filePath, Encoding.UTF8.GetBytes(content));

    /// <summary>A write that fails or is cut short leaves the old file as it was.</summary>
    public void FileWriteAllBytes(string filePath, byte[] content)
    {
        var draft = filePath + ".tmp";
        File.WriteAllBytes(draft, content);
        File.Move(draft, filePath, overwrite: true);
    }

    public void FileCopyFromTo(string fromFilePath, string toFilePath) => WriteWithFolder(toFilePath, File.ReadAllBytes(fromFilePath));

    private void WriteWithFolder(string filePath, byte[] content)
    {
        CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        FileWriteAllBytes(filePath, content);
    }
}

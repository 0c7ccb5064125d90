namespace Quorvane;

/// <summary>Copies, lists and prunes folder trees.</summary>
public static class FileExtension
{
    /// <summary>Deletes every folder below <paramref name="path"/> that holds no file at any depth.</summary>
    public static void RemoveAllEmptySubDirectories(string path)
    {
        foreach (var folder in Directory.GetDirectories(path))
        {
            RemoveAllEmptySubDirectories(folder);
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
    }

    public static void CopyAll(string source, string target, Predicate<FileInfo>? predicate = null) =>
        CopyAll(new DirectoryInfo(source), new DirectoryInfo(target), predicate);

    /// <summary>Copies all folders, and the files that the predicate accepts, replacing files of the same name.</summary>
    public static void CopyAll(this DirectoryInfo source, DirectoryInfo target, Predicate<FileInfo>? predicate = null)
    {
        target.Create();
        foreach (var file in source.GetFiles().Accepted(predicate))
            file.CopyTo(Path.Combine(target.FullName, file.Name), overwrite: true);
        foreach (var folder in source.GetDirectories())
            folder.CopyAll(target.CreateSubdirectory(folder.Name), predicate);
    }

    public static List<FileInfo> GetAllFiles(string source, Predicate<FileInfo>? predicate = null) =>
        GetAllFiles(new DirectoryInfo(source), predicate);

    public static List<FileInfo> GetAllFiles(this DirectoryInfo source, Predicate<FileInfo>? predicate = null) =>
        [.. source.GetFiles("*", SearchOption.AllDirectories).Accepted(predicate)];

    /// <summary>The full path with the parent's taken out, so beginning with a separator; null when it is not in it.</summary>
    public static string? RelativePath(this FileSystemInfo path, FileSystemInfo parent) =>
        path.FullName.Contains(parent.FullName) ? path.FullName.Replace(parent.FullName, "") : null;

    private static IEnumerable<FileInfo> Accepted(this FileInfo[] files, Predicate<FileInfo>? predicate) =>
        files.Where(file => predicate?.Invoke(file) ?? true);
}

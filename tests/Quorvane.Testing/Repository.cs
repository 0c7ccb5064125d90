/*
 * Climbs from the test binaries' folder to the nearest one holding Directory.Packages.props.
 */
namespace Quorvane.Testing;

/// <summary>Where the checkout that the tests run from lies.</summary>
public static class Repository
{
    /// <summary>
    /// Must stay above Content, which reads it: static initialisers run in textual order.
    /// </summary>
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);
    public static string Content { get; } = Path.Join(Root, "content");

    private static string FindRoot(string folder) => File.Exists(Path.Join(folder, "Directory.Packages.props"))
        ? folder
        : FindRoot(Path.GetDirectoryName(folder) ?? throw new DirectoryNotFoundException("The tests are not inside a checkout."));
}

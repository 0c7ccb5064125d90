using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>The sound server's client library, which logs to the console when it finds no server or no configuration.</summary>
internal static partial class PipeWire
{
    /// <summary>It reads its log level from the process's environment when it starts; a level that the user chose is kept.</summary>
    public static void Hush() => _ = SetEnvironment("PIPEWIRE_DEBUG", "0", overwrite: 0);

    // .NET keeps its own copy of the environment, which native libraries do not see.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}

using System.Diagnostics;

namespace Quorvane.Server.Tests;

/// <summary>A server in a process of its own, which runs this assembly.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process _process;

    public ServerProcess(string folder)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        _process = Process.Start(new ProcessStartInfo(dotnet, [typeof(ServerProcess).Assembly.Location, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Port = PubF.Val(_process.StandardOutput.ReadLine());
    }

    public int Port { get; }

    /// <summary>Serves until its input closes, so that it cannot outlive the test run.</summary>
    public static void Main(string[] args)
    {
        using var server = GameServer.Start(new() { ContentDirectory = args[0], DataDirectory = args[0], Ports = [0] });
        Console.WriteLine(server.Port);
        Console.In.ReadToEnd();
    }

    /// <returns>The exit code of a server that was asked to stop.</returns>
    public int Stop()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}

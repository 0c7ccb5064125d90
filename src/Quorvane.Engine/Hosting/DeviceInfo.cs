namespace Quorvane.Engine;

public enum DeviceLanguage { Other, English, TraditionalChinese, SimplifiedChinese, Japanese }

/// <summary>What the host knows about the machine and the installed app.</summary>
public sealed record DeviceInfo(DeviceLanguage Language, string Model, string OperatingSystem, string UniqueId, string AppId);

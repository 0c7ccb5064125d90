namespace Quorvane.Tests.Online;

public sealed class ShippedSceneTests
{
    [Fact]
    public void NoSceneSwitchesTheVirtualInterfaceOn() => Assert.DoesNotContain(
        Directory.EnumerateFiles(Repository.Content, "*.xml", SearchOption.AllDirectories),
        file => File.ReadAllText(file).Contains(nameof(API_Ostel2._VirtualAPI), StringComparison.OrdinalIgnoreCase));
}

namespace Tessaro.Settings;

/// <summary>The number that the build label shows after the version.</summary>
public sealed class BuildConfigAsset : Asset
{
    [Authored] public string buildNumber = "1";
}

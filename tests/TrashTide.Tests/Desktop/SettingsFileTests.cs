using System.Reflection;
using System.Text.Json;
using TrashTide.Game.Online;
using TrashTide.Game.Profile;

namespace TrashTide.Tests.Desktop;

public class SettingsFileTests
{
    /// <summary>
    /// The shipped settings file names every identifier the game reads, and its pass phrase is the one in code:
    /// a drifted pass phrase would make every stored profile unreadable.
    /// </summary>
    [Fact]
    public void TheShippedSettingsFileNamesEveryIdentifierAndTheCodesPassPhrase()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        Assert.True(File.Exists(path), "settings.json ships beside the executable");
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
        BuildSettings.Override(new Dictionary<string, string>());
        try
        {
            var ids = typeof(GPGSIds).GetFields(BindingFlags.Public | BindingFlags.Static)
                .ToDictionary(f => f.Name, f => (string)f.GetValue(null)!);
            foreach (JsonProperty p in doc.RootElement.EnumerateObject())
            {
                string value = p.Value.GetString()!;
                if (p.Name == Helper.PassPhraseSetting)
                {
                    Helper.ResetToProcessStart();
                    Assert.Equal(Helper.hash, value);
                }
            }
            Assert.All(ids.Keys, k => Assert.True(doc.RootElement.TryGetProperty(k, out _), $"{k} is in settings.json"));
        }
        finally
        {
            BuildSettings.Override(null);
            Helper.ResetToProcessStart();
        }
    }
}

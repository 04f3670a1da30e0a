using System.Security.Cryptography;
using TrashTide.Game.Profile;

namespace TrashTide.Tests.Profile;

public sealed class HelperTests : IDisposable
{
    private const string PassPhrase = "Wq3!zR8#mK5p";

    public HelperTests()
    {
        BuildSettings.Override(new Dictionary<string, string> { [Helper.PassPhraseSetting] = PassPhrase });
        Helper.ResetToProcessStart();
    }

    public void Dispose()
    {
        BuildSettings.Override(null);
        Helper.ResetToProcessStart();
    }

    [Fact]
    public void KnownTextEnciphersToTheReferenceCipherText()
    {
        // Worked out with OpenSSL, independently of this code:
        //   K=$(printf '%s' 'Wq3!zR8#mK5p' | openssl md5 -binary | xxd -p)    # 57b720f5295f6325ae0fa7f5ce2b615d
        //   printf '%s' '{"hihgscore":5000,"money":123,"skin":7}' \
        //     | openssl enc -des-ede -K $K -nosalt -provider legacy -provider default -a -A
        const string plain = "{\"hihgscore\":5000,\"money\":123,\"skin\":7}";
        const string cipher = "ltjsr/tSivEXL+/PLtzU/6EaZght9F4zZpijtHYzU8Ui4BeK8UGahA==";
        Assert.Equal(PassPhrase, Helper.hash);
        Assert.Equal(cipher, Helper.Encrypt(plain));
        Assert.Equal(plain, Helper.Decrypt(cipher));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1234567")]
    [InlineData("12345678")]
    [InlineData("Жемчуг ✓ \"quoted\" \\ 🐙")]
    public void RoundTripsAnyText(string text)
    {
        string cipher = Helper.Encrypt(text);
        Assert.Equal(0, Convert.FromBase64String(cipher).Length % 8);
        Assert.Equal(text, Helper.Decrypt(cipher));
    }

    [Theory]
    [InlineData("not base64!", typeof(FormatException))]
    [InlineData("AAAAAAA=", typeof(CryptographicException))]        // 5 bytes: not a whole block
    [InlineData("AAAAAAAAAAA=", typeof(CryptographicException))]    // one zero block: the padding is wrong
    public void TextThatDoesNotDecipherFails(string text, Type expected)
    {
        Exception e = Assert.ThrowsAny<Exception>(() => Helper.Decrypt(text));
        Assert.IsAssignableFrom(expected, e);
    }

    [Fact]
    public void AnotherPassPhraseCannotReadTheText()
    {
        string cipher = Helper.Encrypt("{\"hihgscore\":1,\"money\":2,\"skin\":3}");
        Helper.hash = "Zz9?yY8!xX7@";
        Assert.NotEqual(cipher, Helper.Encrypt("{\"hihgscore\":1,\"money\":2,\"skin\":3}"));
    }
}

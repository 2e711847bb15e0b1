/*
 * Pins the save format down to its bytes. SaveParser turns a model into a JSON document and
 * SavePacker encrypts that as BSON behind a 16-byte vector; Write and Read chain the two in either
 * direction. Decrypt goes round the packer with a key worked out elsewhere, so that the plain
 * bytes can be examined. The parser is given its types as a list, which includes the sample
 * records declared at the end.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Tests.Persistence;

public sealed class SaveFormatTests : IDisposable
{
    // The key and the file were worked out with other tools from the pass 00..1F, the salt 00..07 and the IV 10..1F.
    private const string KnownKey = "3BC3BB425D02547FFAD34EE985CC8328";

    private const string KnownFile =
        "EBESExQVFhcYGRobHB0eH6Xy5ef+D9H+OcmMSC6Ie6zjgxnREhjgueNPNpK6Q7MOmOs75kRg4SAof0odaSdC5Y3Tg77zkrPXZtRo+oXBBATc"
        + "c7eE9uxoIKAcmMTuhcT/CXGO4+QuG21ebUWaQSCeEg3Aa3yqGULr8zuyGKnSMKf+G2DtEixtWKr3Sm46CrtPcqaQFrrr1Wr6MHpPMCFCyaXh"
        + "jwLEmbkpr5x6bnFyJtk=";

    private static readonly DateTime Noon = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    private static readonly AccountSaveModel Account = new("Coins", 350, 1200);

    /// <summary>
    /// Sequence includes its end, so the pass has 32 bytes, 00 to 1F.
    /// </summary>
    private static readonly SavePacker Packer =
        new(new SaveKey { Pass = [.. Enumerable.Sequence<byte>(0, 31, 1)], Salt = [0, 1, 2, 3, 4, 5, 6, 7] });

    private static readonly SaveParser Parser = new(new SaveSections(
        [typeof(WalletSaveData), typeof(AccountSaveModel), typeof(Wallet), typeof(Sample), typeof(Pet), typeof(Cat)]));

    /// <summary>
    /// A zone three hours ahead of UTC makes any mix-up of local and universal time show.
    /// </summary>
    private readonly Game game = Game.Empty(new GameSetup
    {
        Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East"),
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_file_made_by_other_tools_is_read()
    {
        var model = Read(Convert.FromBase64String(KnownFile));
        Assert.Equal(new SerializationHeader(Noon.AddMilliseconds(123), 8), model.Header);
        Assert.Equal(DateTimeKind.Utc, model.Header.SaveTimestamp.Kind);
        Assert.Equal([Account], Assert.IsType<WalletSaveData>(Assert.Single(model.Components)).Accounts);
    }

    [Fact]
    public void The_same_save_is_written_as_the_same_plain_bytes_behind_a_new_vector_each_time()
    {
        // 1,234,567 ticks are 123.4567 ms. BSON dates hold whole milliseconds, so the bytes equal
        // those of the known file with its 123 ms.
        var model = new SaveModel(new(Noon.AddTicks(1_234_567)), [new WalletSaveData { Accounts = [Account] }]);
        var (first, second) = (Write(model), Write(model));
        Assert.Equal(Decrypt(Convert.FromBase64String(KnownFile)), Decrypt(first));
        Assert.Equal(Decrypt(first), Decrypt(second));
        // The first 16 bytes are the vector.
        Assert.NotEqual(first[..16], second[..16]);
    }

    [Fact]
    public void Each_kind_of_value_has_its_element_type_and_comes_back()
    {
        // The time 15:00 has no kind and counts as local, so it comes back as 12:00 UTC, which is
        // Noon.
        var sample = new Sample(7, 0.5f, DayOfWeek.Friday, new(1, 2, 3, 4), new(2024, 5, 1, 15, 0, 0), new Cat());
        var file = Write(new SaveModel(new(Noon), [sample]));

        // Latin-1 maps each byte to the character of the same value, so binary data can be
        // searched as text.
        var bson = Encoding.Latin1.GetString(Decrypt(file));
        // A BSON element is a type byte, the name, a zero and the value: 12 is a 64-bit integer,
        // 01 a double, 02 a string, 09 a date. String lengths count the closing zero, so Friday
        // has 7 and 1.02:03:04 has 11. In "\01" the escape ends after the zero and the 1 is text.
        string[] elements =
        [
            "\u0012Count\0\u0007\0\0\0\0\0\0\0",
            "\u0001Share\0\0\0\0\0\0\0\u00E0\u003F",
            "\u0002Day\0\u0007\0\0\0Friday\0",
            "\u0002Span\0\u000B\0\0\01.02:03:04\0",
            "\u0009Never\0",
            $"{typeof(Cat).FullName}, Quillory.Tests\0",
        ];
        Assert.All(elements, element => Assert.Contains(element, bson, StringComparison.Ordinal));
        Assert.DoesNotContain(nameof(Sample.Note), bson, StringComparison.Ordinal);
        // Only Pet needs a type name, as its declared type is abstract.
        Assert.Equal(1, bson.AsSpan().Count("$type"));
        Assert.Equal(sample with { When = Noon }, Assert.Single(Read(file).Components));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\uFEFF")]
    public void Json_text_is_read_with_a_warning_and_gets_a_header_if_it_has_none(string mark)
    {
        // The unknown "debug" entry is passed over, and the missing header is filled in from the
        // game's clock.
        var model = Read(Encoding.Unicode.GetBytes(mark + """{"debug": 1, "Wallet": {"accounts": []}}"""));
        Assert.IsType<WalletSaveData>(Assert.Single(model.Components));
        Assert.Equal(new SerializationHeader(game.Clock.UtcNow, 8), model.Header);
        Assert.True(game.Log.Contains("Can not decrypt save", LogLevel.Warning));
    }

    /// <summary>
    /// The first type belongs to the framework, the second is refused although Parser lists it, and
    /// the third is a save component but no Pet.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder, System.Private.CoreLib", "Anything")]
    [InlineData("Solvane.Economy.Wallet, Solvane", "Anything")]
    [InlineData("Solvane.Economy.WalletSaveData, Solvane", "Pet")]
    public void A_type_name_creates_only_a_record_that_fits_the_member(string type, string member)
    {
        // With two dollar signs, doubled braces mark a value, so the closing braces of the JSON
        // are kept apart by spaces.
        var document = JObject.Parse($$"""{"sample": {"{{member}}": {"$type": "{{type}}"} } }""");
        Assert.Throws<JsonSerializationException>(() => Parser.FromJson(document));
    }

    [Fact]
    public void A_forgiving_converter_skips_the_whole_bad_value()
    {
        // The third entry is an object with an array inside. Unless it is consumed to its end,
        // Tuesday would not be read as the fourth value.
        const string days = """["Friday", "Caturday", {"a": [1]}, "Tuesday"]""";
        Assert.Equal(
            [DayOfWeek.Friday, DayOfWeek.Monday, DayOfWeek.Monday, DayOfWeek.Tuesday],
            JsonConvert.DeserializeObject<List<DayOfWeek>>(days, new MondayOnError()));
    }

    private static byte[] Write(SaveModel model) => Packer.Pack(Parser.ToJson(model));

    private static SaveModel Read(byte[] file) => Parser.FromJson(Packer.Unpack(file))!;

    private static byte[] Decrypt(byte[] file)
    {
        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(KnownKey);
        return aes.DecryptCbc(file[16..], file[..16]);
    }

    /// <summary>
    /// Being a record, it compares by value, which lets the round trip be checked with a single
    /// Equal.
    /// </summary>
    [SaveComponent("sample")]
    private sealed record Sample(long Count, float Share, DayOfWeek Day, TimeSpan Span, DateTime When, Pet Pet)
        : ISaveComponent
    {
        public DateTime Never { get; init; }

        public string? Note { get; init; }

        /// <summary>
        /// Accepts any type by declaration, so a refusal here comes from the parser and not from
        /// the member.
        /// </summary>
        public object? Anything { get; init; }
    }

    private abstract record Pet;

    private sealed record Cat : Pet;

    private sealed class MondayOnError : DefaultOnErrorConverter<DayOfWeek>
    {
        protected override DayOfWeek ErrorValue => DayOfWeek.Monday;

        protected override JsonConverter DefaultConverter { get; } = new StringEnumConverter();
    }
}

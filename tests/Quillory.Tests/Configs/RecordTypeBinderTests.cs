/*
 * Checks which type names may travel in JSON when a binder limits them. The shared settings know
 * one root and a few own types, and the nested types represent the ways to pass or fail. Writing
 * is held to the limits as reading is, so a value that could not come back is refused at once.
 */
using Newtonsoft.Json;
using Solvane.Configs;

namespace Quillory.Tests.Configs;

public sealed class RecordTypeBinderTests
{
    /// <summary>
    /// ForeignShape is not among the own types, though it is a record that fits Shape just as
    /// Circle does.
    /// </summary>
    private static readonly JsonSerializerSettings Settings = RecordJson.Settings(new RecordTypeBinder(
        roots: [typeof(Drawing)],
        ownTypes: [typeof(Drawing), typeof(Shape), typeof(Circle), typeof(Service)]));

    [Fact]
    public void A_subclass_of_a_member_at_any_depth_is_written_by_name_and_read_back()
    {
        // Layers is declared to hold Shape, so the type name is needed to get a Circle back.
        // Records compare by value, which lets a new Circle(3) equal the one read.
        var json = JsonConvert.SerializeObject(new Drawing { Layers = { ["top"] = [new Circle(3)] } }, Settings);
        Assert.Contains($"\"$type\":\"{typeof(Circle).FullName}, Quillory.Tests\"", json);
        Assert.Equal([new Circle(3)], JsonConvert.DeserializeObject<Drawing>(json, Settings)!.Layers["top"]);
    }

    /// <summary>
    /// Being listed is not enough: Service is an own type but no record, and Drawing is an own type
    /// that does not fit Shape.
    /// </summary>
    [Theory]
    [InlineData("Note", typeof(MemoryStream))]
    [InlineData("Note", typeof(List<Circle>))]
    [InlineData("Note", typeof(Service))]
    [InlineData("Main", typeof(ForeignShape))]
    [InlineData("Main", typeof(Drawing))]
    public void A_type_that_is_foreign_or_no_record_or_does_not_fit_is_a_parse_failure(string member, Type type)
    {
        var json = $$"""{ "{{member}}": { "$type": "{{type.FullName}}, {{type.Assembly.GetName().Name}}" } }""";
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<Drawing>(json, Settings));
    }

    [Fact]
    public void What_could_not_be_read_back_is_not_written() => Assert.Throws<JsonSerializationException>(
        () => JsonConvert.SerializeObject(new Drawing { Main = new ForeignShape() }, Settings));

    private sealed class Drawing
    {
        public Dictionary<string, List<Shape>> Layers { get; } = [];
        public Shape? Main { get; init; }
        public object? Note { get; init; }
    }

    private abstract record Shape;

    private sealed record Circle(int Radius) : Shape;

    private sealed record ForeignShape : Shape;

    private sealed class Service;
}

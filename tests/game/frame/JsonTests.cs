/*
 * Pins down three outcomes of Json.Deserialize that callers must tell apart: a value for sound or
 * merely sloppy text, null for text whose structure is broken, and a FormatException for a number,
 * escape or list element that cannot be converted.
 */
namespace Tovrin.Tests;

public class JsonTests
{
    /// <summary>
    /// Commas may be missing or doubled, text after the value is ignored, and the last of two equal
    /// keys wins. A broken inner object becomes null without spoiling the outer one, and an unknown
    /// escape such as \q vanishes whole.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":[1,2],"c":"x","d":[],"e":null}""", """{"a":1,"b":[1,2],"c":"x","d":[],"e":null}""")]
    [InlineData(""" { ,"a" : 1 "b":true,, } rest""", """{"a":1,"b":true}""")]
    [InlineData("""{"a":1,"a":2}""", """{"a":2}""")]
    [InlineData("""{"x":{"a" 1}}""", """{"x":null}""")]
    [InlineData("""{"x":{"a"},"y":1}""", """{"x":null,"y":1}""")]
    [InlineData("[2.5,1,-0,1.5e2]", "[2.5,1,0,150]")]
    [InlineData("trueX", "true")]
    [InlineData("\"a\\qb\\/\\u00E9\\n\\\"\\\\\u007f\"", "\"ab/\\u00e9\\n\\\"\\\\\\u007f\"")]
    public void Texts_are_read_leniently_and_written_compactly(string text, string written) =>
        Assert.Equal(written, Json.Serialize(Json.Deserialize(text)));

    /// <summary>
    /// An escape cut off by the end of the text is malformed and gives null, while four characters
    /// that are not all hexadecimal throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":\"open")]
    [InlineData("{\"a\" 1}")]
    [InlineData("{\"a\":}")]
    [InlineData("[1,2")]
    [InlineData("\"\\u12")]
    [InlineData("<html>")]
    public void A_malformed_text_reads_as_null(string text) => Assert.Null(Json.Deserialize(text));

    /// <summary>
    /// The first element fixes a list's type, so 2.5 fails after 1. Without a point a number is
    /// read as whole, so 1e5 fails where 1.5e2 gives 150, and 2147483648 is one more than an int
    /// holds.
    /// </summary>
    [Theory]
    [InlineData("[1,2.5]")]
    [InlineData("[\"a\",1]")]
    [InlineData("1e5")]
    [InlineData("2147483648")]
    [InlineData("1.2.3")]
    [InlineData("\"\\u12zz\"")]
    public void A_bad_number_escape_or_list_is_an_error(string text) =>
        Assert.Throws<FormatException>(() => Json.Deserialize(text));

    [Fact]
    public void A_whole_number_too_wide_can_be_read_as_the_nearest_that_fits()
    {
        var read = Json.Deserialize("[2147483648,-99999999999999999999,7]", saturatesIntegers: true);
        Assert.Equal([int.MaxValue, int.MinValue, 7], Assert.IsType<List<int>>(read));
        // Saturation mends only the range of a number, not its form.
        Assert.Throws<FormatException>(() => Json.Deserialize("1e5", saturatesIntegers: true));
    }

    [Fact]
    public void A_list_takes_the_type_of_its_first_element()
    {
        Assert.IsType<List<int>>(Json.Deserialize("[1]"));
        Assert.IsType<List<string>>(Json.Deserialize("[\"a\"]"));
        Assert.IsType<List<bool>>(Json.Deserialize("[true]"));
        // A list that starts with a fraction holds objects, so the whole number after it stays an
        // int.
        Assert.Equal([1f, 1], Assert.IsType<List<object?>>(Json.Deserialize("[1.0,1]")));
    }

    [Fact]
    public void Bottomless_nesting_is_malformed()
    {
        static string Nest(int depth) => new string('[', depth) + new string(']', depth);
        Assert.NotNull(Json.Deserialize(Nest(100)));
        // A stack overflow would end the whole test process and cannot be caught, so the reader
        // has to give up at some depth.
        Assert.Null(Json.Deserialize(Nest(1_000_000)));
    }

    [Fact]
    public void One_value_without_a_form_spoils_the_whole_text() =>
        Assert.Null(Json.Serialize(new Dictionary<string, object> { ["a"] = new object[] { 1, new Version() } }));
}

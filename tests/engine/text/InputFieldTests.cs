/*
 * Checks editing in an input field: typing, caret keys, pasting, composition and the ways an edit
 * ends. The constructor shows a field holding "old" and taps it, so each test begins with an open
 * edit and the whole text selected. The tests then send keys or text through the stage and read
 * the field's text or the values collected from its EditEnded event.
 */
namespace Tovrin.Engine.Tests;

public class InputFieldTests : EngineTest
{
    private readonly InputField _field;
    private readonly List<string> _ended = [];

    public InputFieldTests()
    {
        var style = new TextStyle(40, FontWeight.Regular, SKColors.Black) { Align = TextAlign.Left };
        _field = Show(new Node().Size(400, 80).Add(new InputField(style) { Text = "old" }));
        _field.EditEnded += _ended.Add;
        Stage.Tap(_field);
    }

    [Theory]
    [InlineData("abc", new[] { Key.Left, Key.Backspace }, "a|c")]
    [InlineData("abc", new[] { Key.Home, Key.Left, Key.Backspace, Key.Right, Key.Delete }, "a|c")]
    [InlineData("abc", new[] { Key.Home, Key.End, Key.Right, Key.Delete }, "abc|")]
    [InlineData("a🇫🇷e\u0301", new[] { Key.Left, Key.Backspace }, "a|e\u0301")]
    [InlineData("", new[] { Key.Left }, "|old")]
    [InlineData("", new[] { Key.Backspace }, "|")]
    public void Typing_replaces_the_text_and_keys_go_by_whole_characters(string typed, Key[] keys, string expected)
    {
        Stage.Type(typed);
        foreach (var key in keys)
            Stage.Press(key);
        // The typed bar marks where the caret ended up, so one string checks both text and caret.
        Stage.Type("|");

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void A_second_click_places_the_caret()
    {
        // The field is 400 wide, so 175 left of its centre is 25 from the left edge, between "o"
        // and "l".
        Stage.Tap(Stage.PlaceOf(_field) - new Vector2(175, 0));
        Stage.Type("|");

        Assert.Equal("o|ld", _field.Text);
    }

    [Theory]
    [InlineData("a'b\r\ncdef", "abcd")]
    [InlineData("abc😀", "abc")]
    [InlineData("ab😀", "ab😀")]
    [InlineData("'", "old")]
    public void Pasted_text_passes_the_validator_in_whole_characters(string pasted, string expected)
    {
        // The validator inserts the character and moves the caret itself; returning '\0' refuses
        // it. The limit counts UTF-16 units: "ab" leaves room for both halves of the emoji, "abc"
        // for only one, so the emoji is dropped whole. It would accept line breaks, so the field
        // has to remove those. If nothing passes, the selected text stays.
        _field.Validator = (ref text, ref caret, character) =>
        {
            if (text.Length >= 4 || character == '\'')
                return '\0';
            text = text.Insert(caret++, character.ToString());
            return character;
        };
        World.Device.Clipboard = pasted;

        Stage.Press(Key.V, KeyModifiers.Command);

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void A_composition_keeps_the_keys_and_counts_only_once_it_is_committed()
    {
        var values = new List<string>();
        _field.ValueChanged += values.Add;

        Stage.Stage.Input.Composition("にほん");
        // During a composition Enter belongs to the composition, so it must not end the edit.
        Stage.Press(Key.Enter);
        Stage.Draw();
        Stage.Type("日本");

        Assert.Equal(["日本"], values);
        Assert.Empty(_ended);
    }

    [Fact]
    public void Enter_a_click_elsewhere_and_hiding_each_end_the_edit_once()
    {
        Action[] endings = [() => Stage.Press(Key.Enter), () => Stage.Tap(Vector2.One), () => _field.Inactive()];
        foreach (var (index, end) in endings.Index())
        {
            // Focus selects the whole text again, so each digit replaces what was there. Text
            // typed after an ending must not reach the field or raise another event.
            _field.Focus();
            Stage.Type($"{index}");
            end();
            Stage.Type("too late");
        }

        Assert.Equal(["0", "1", "2"], _ended);
    }

    [Fact]
    public void Escape_undoes_the_edit_and_is_not_the_back_key()
    {
        var backs = 0;
        Root.Add(new BackKeyCatcher { Pressed = () => backs++ });
        _field.Focus();
        // Clears earlier entries so that only the ending caused by Escape is compared.
        _ended.Clear();
        Stage.Type("new");

        Stage.Press(Key.Escape);

        Assert.Equal(["old"], _ended);
        Assert.False(Keyboard.WentDown(Key.Escape));
        Assert.Equal(0, backs);
    }
}

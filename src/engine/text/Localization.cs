namespace Tovrin.Engine;

/// <summary>The language of the interface, and the text of each term in it.</summary>
public static class Localization
{
    /// <summary>The language that is always there, and that stands in for whatever another one lacks.</summary>
    public const string DefaultLanguage = "English";

    /// <summary>Raised after the labels have taken their new texts.</summary>
    public static event Action? Changed
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    /// <summary>The current language's name. Changing it relocalises; an unknown name means the default.</summary>
    public static string Language
    {
        get => State.Current.Name;
        set
        {
            var locale = State.Find(value);
            if (locale == State.Current)
                return;
            State.Current = locale;
            Relocalize();
        }
    }

    /// <summary>The current language's tag, such as "de".</summary>
    public static string Code => State.Current.Code;

    public static bool IsRightToLeft => Scripts.IsRightToLeft(Code);

    /// <summary>The terms that were asked for and that the current language lacks.</summary>
    public static IReadOnlyCollection<string> MissingTerms => State.Current.MissingTerms;

    internal static LocalizationState State => Stage.Current.Localization;

    /// <summary>Adds a language, whose texts are read from content/locales/(code).json on first use.</summary>
    public static void Register(string name, string code) => State.Register(name, code);

    /// <summary>A term's text in the current language, or else in the default one, or else empty.</summary>
    public static string Get(string term) => State.Current.Find(term) ?? State.Default.Find(term) ?? "";

    /// <summary>Gives every label that has a term or a composed text its text anew, active or not.</summary>
    public static void Relocalize()
    {
        foreach (var label in State.Labels.ToArray())
            EngineLog.Guard(label.Relocalize);

        // Any other text may change too: its direction and the forms of its characters follow the language.
        foreach (var label in Director.FindAll<Label>())
            label.Invalidate();
        foreach (var listener in Delegate.EnumerateInvocationList(State.Changed))
            EngineLog.Guard(listener);
    }
}

/// <summary>What localisation remembers for as long as a stage runs.</summary>
internal sealed class LocalizationState
{
    private readonly Dictionary<string, Locale> _locales = [];

    public LocalizationState() => Current = _locales[Default.Name] = Default;

    public Locale Default { get; } = new(Localization.DefaultLanguage, "en");

    public Locale Current { get; set; }

    public HashSet<Label> Labels { get; } = [];

    public Action? Changed { get; set; }

    public void Register(string name, string code) => _locales.TryAdd(name, new Locale(name, code));

    public Locale Find(string name) => _locales.GetValueOrDefault(name, Default);
}

using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Silkmere.Engine.Dialogue;

/// <summary>A piece of a YAML file that knows where it stands, and complains if it is not what was expected.</summary>
internal sealed class Yaml(string file, YamlNode node)
{
    public Place Place => new(file, node.Start.Line);

    public bool IsQuoted => node is YamlScalarNode { Style: not ScalarStyle.Plain };

    public string Text => node is YamlScalarNode { Value: { } text } && (text.Length > 0 || IsQuoted)
        ? text.TrimEnd('\n')
        : throw Place.Fault("Expected a text. One that starts with {, [ or # needs quotes.");

    public IEnumerable<Yaml> Items => node is YamlSequenceNode list
        ? list.Select(item => new Yaml(file, item))
        : throw Place.Fault("Expected a list, with a dash before each item.");

    public IEnumerable<(Yaml Key, Yaml Value)> Pairs => node is YamlMappingNode map
        ? map.Select(pair => (new Yaml(file, pair.Key), new Yaml(file, pair.Value)))
        : throw Place.Fault("Expected \"name: value\".");

    /// <summary>Hands over the top-level pairs of each file. A fault costs the rest of its file, and no more.</summary>
    /// <returns>The faults.</returns>
    public static List<string> ReadEach(IEnumerable<TextFile> files, Action<Yaml, Yaml> read)
    {
        List<string> faults = [];
        foreach (var file in files)
        {
            try
            {
                foreach (var (key, value) in Parse(file).SelectMany(document => document.Pairs))
                    read(key, value);
            }
            catch (DialogueException fault)
            {
                faults.Add(fault.Message);
            }
        }

        return faults;
    }

    public Yaml? Find(string key) => Pairs.FirstOrDefault(pair => pair.Key.Text == key).Value;

    public Yaml Get(string key) => Find(key) ?? throw Place.Fault($"\"{key}\" is missing.");

    /// <summary>Complains of any key but these.</summary>
    public void Allow(params string[] keys)
    {
        foreach (var (key, _) in Pairs)
        {
            if (!keys.Contains(key.Text))
                throw key.Place.Fault($"\"{key.Text}\" is none of: {string.Join(", ", keys)}.");
        }
    }

    /// <summary>Files a value under this text, which must be new.</summary>
    public void Define<T>(IDictionary<string, T> known, T value)
    {
        if (!known.TryAdd(Text, value))
            throw Place.Fault($"\"{Text}\" is there twice.");
    }

    private static IEnumerable<Yaml> Parse(TextFile file)
    {
        var (stream, parser) = (new YamlStream(), new Parser(new StringReader(file.Text)));
        try
        {
            stream.Load(parser);
            return stream.Documents.Select(document => new Yaml(file.Name, document.RootNode));
        }
        catch (YamlException exception)
        {
            throw new Place(file.Name, exception.End.Line).Fault(exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser's only word for a bracket left open before the end of the line.
            throw new Place(file.Name, parser.Current?.End.Line ?? 1).Fault(
                "A [ or { is left open. A text that starts with one needs quotes.");
        }
    }
}

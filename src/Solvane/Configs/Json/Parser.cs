using System.Collections;
using Newtonsoft.Json;

namespace Solvane.Configs;

/// <summary>Turns the text of a configuration value into a record.</summary>
public interface IConfigParser
{
    /// <summary>Members that the text leaves out or sets to null keep the values of the record's constructor.</summary>
    T ParseJson<T>(string text);
}

/// <inheritdoc cref="IConfigParser"/>
public sealed class Parser : IConfigParser
{
    public T ParseJson<T>(string text) =>
        JsonConvert.DeserializeObject<T>(text, RecordJson.Settings(new RecordTypeBinder(typeof(T)))) switch
        {
            null => throw new JsonSerializationException($"The text holds no {typeof(T).Name}."),
            IList list when list.Contains(null) => throw new JsonSerializationException("The array holds a null."),
            var value => value,
        };
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.CorePlatform.Web.Json;

/// <summary>Converts a record that has an id, or an array or list of them, to and from a JSON:API document.</summary>
sealed class JsonApiConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => ResourceShape.HoldsResources(type);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type))!;

    sealed class Converter<T> : JsonConverter<T>
    {
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (T?)DocumentReader.Read(JsonElement.ParseValue(ref reader), type, options);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            DocumentWriter.Write(writer, value!, typeof(T), options);
    }
}

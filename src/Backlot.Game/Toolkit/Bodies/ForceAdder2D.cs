/*
 * Turns a JSON string into a push on the Rigidbody2D found on the same object at creation.
 * AddForce parses the text through ForceParam, whose nested converter reads and writes the vector
 * as an object with x and y.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Bodies;

/// <summary>Adds to its 2D body a force written as JSON text, for binding to events.</summary>
public sealed class ForceAdder2D : Component
{
    public sealed class ForceParam
    {
        public Vector2 force;
        public ForceMode2D mode;

        /// <summary>
        /// The serializer skips public fields unless IncludeFields is set. Key matching stays
        /// case-sensitive, so the text must spell force and mode exactly.
        /// </summary>
        static readonly JsonSerializerOptions options = new() { IncludeFields = true, Converters = { new Vector2Json() } };

        public static ForceParam? FromJson(string json) => JsonSerializer.Deserialize<ForceParam>(json, options);

        public override string ToString() => JsonSerializer.Serialize(this, options);

        sealed class Vector2Json : JsonConverter<Vector2>
        {
            public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions o)
            {
                // A component missing from the text stays 0, so an object holding only x = 3 gives
                // (3, 0).
                float x = 0, y = 0;
                using var doc = JsonDocument.ParseValue(ref reader);
                if (doc.RootElement.TryGetProperty("x", out var vx)) x = vx.GetSingle();
                if (doc.RootElement.TryGetProperty("y", out var vy)) y = vy.GetSingle();
                return new Vector2(x, y);
            }

            public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions o)
            {
                writer.WriteStartObject();
                writer.WriteNumber("x", value.X);
                writer.WriteNumber("y", value.Y);
                writer.WriteEndObject();
            }
        }
    }

    public Rigidbody2D? body2D;

    protected override void OnCreate() => body2D = GetComponent<Rigidbody2D>();

    public void AddForce(string json)
    {
        // The JSON literal null yields no parameter and is ignored, while malformed text throws,
        // even when there is no body.
        if (ForceParam.FromJson(json) is not { } p || body2D == null) return;
        body2D.AddForce(p.force, p.mode);
    }
}

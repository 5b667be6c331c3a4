namespace Hollowfen.Engine;

/// <summary>A way of drawing, chosen by a shader's name, with its float properties.</summary>
public sealed class Material
{
    private readonly Dictionary<string, float> floats = [];

    public Material(string shaderName)
    {
        ShaderName = shaderName;
        Features = World.Current.Library.FindShader(shaderName);
    }

    public string ShaderName { get; }

    public ShaderFeatures Features { get; }

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);
}

/*
 * Creates the library that the game's content is looked up in. Create names the layers, gives each
 * shader name the features that stand for it, and then adds the content modules.
 */
namespace Hollowfen.Content;

/// <summary>Gathers every scene, template and clip of the game into one library.</summary>
public static class GameContent
{
    public const string FirstScene = "game";

    public static Library Create(AssetIndex assets)
    {
        var library = new Library("com.example.hollowfen", assets);
        library.Layer("Event");
        library.Layer("Select");
        library.Shader("Custom/CustomFontShader", ShaderFeatures.Masked);
        library.Shader("Custom/NineSlicedShader", ShaderFeatures.NineSlice);
        library.Shader("Custom/NineSlicedShaderStencil", ShaderFeatures.NineSlice | ShaderFeatures.Masked);
        library.Shader("Custom/NineSlicedShaderStencilRef3", ShaderFeatures.NineSlice | ShaderFeatures.Masked);
        // Modules are gathered from the assembly, so a new one needs no entry here.
        return library.AddModulesOf(typeof(GameContent).Assembly);
    }
}

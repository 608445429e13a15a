namespace FarmMerge;

/// <summary>The functions of the GLFW inside libraylib that the program calls itself, found once.</summary>
internal static class GlfwFunctions
{
    // Reading the library's symbol table takes a few milliseconds, so it can start before the window opens.
    private static readonly Lazy<Task<Dictionary<string, nint>?>> Found =
        new(() => Task.Run(() => NativeSymbols.Find("glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwGetWindowFrameSize")));

    /// <summary>Starts finding them, on another thread.</summary>
    public static void FindAhead() => _ = Found.Value;

    /// <summary>Their addresses by name, or null where they cannot be had.</summary>
    public static Dictionary<string, nint>? All => Found.Value.Result;
}

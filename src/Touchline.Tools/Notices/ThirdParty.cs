/*
 * Holds the table that NoticesFile.Compose matches against the packages of a published folder. A
 * component is printed only if one of its packages brought a file, and, where it names the file
 * that it is built into, only if that file is there. Entries are made directly or through Carried,
 * which fills in the MIT declaration and a kept text. Compose prints in table order and gives a
 * shared notice in full under the first component that has it, so moving an entry can move the
 * full text. Kept texts lie under a relative folder, found from the working directory.
 */
using static Touchline.Tools.LicenceText;

namespace Touchline.Tools;

/// <summary>Everything of others' that a published folder may ship, in the order in which its notices are printed.</summary>
internal static class ThirdParty
{
    /// <summary>Where the licences are kept of packages that ship none of their own.</summary>
    public const string KeptFolder = "licences";

    public const string DotNetFoundation = "Copyright (c) .NET Foundation and Contributors";

    // Declared before the table, which reads them as it is made.
    private static readonly string[] Sdl = ["ppy.SDL3-CS"];
    /// <summary>
    /// Component.ComesIn drops only the star and keeps the dot, so this matches by the prefix
    /// "SkiaSharp.NativeAssets.": SkiaSharp.NativeAssets.Win32 belongs, while SkiaSharp itself does
    /// not and is named separately in its own entry.
    /// </summary>
    private static readonly string[] SkiaNatives = ["SkiaSharp.NativeAssets.*"];

    /// <summary>
    /// Several entries may claim one package, and each is printed: SkiaSharp.NativeAssets.Win32
    /// brings Skia, Wuffs, SPIRV-Cross, Vulkan Memory Allocator and SkiaSharp. A package that no
    /// entry claims stops the notices. The declared licence is compared exactly, and by every
    /// printed entry that claims the package, so when a package's declaration changes, all of its
    /// entries must change together. "file LICENSE.txt" is the form that Package.In gives to a
    /// nuspec's licence of type "file". The name of a built-into file narrows what is printed, not
    /// what is claimed: without SDL3.dll, the fdlibm entry is left out, yet ppy.SDL3-CS still
    /// counts as claimed.
    /// </summary>
    public static readonly Component[] Components =
    [
        new(".NET runtime", "MIT", DotNetFoundation,
            ["Microsoft.NETCore.App.Runtime.*"], ["MIT"],
            [InPackage("LICENSE.TXT"), InPackage("THIRD-PARTY-NOTICES.TXT")]),
        Carried(["Microsoft.NETCore.App.Runtime.*"], "zlib, built into the .NET runtime's reader of debug symbols for Windows",
            "zlib", "Copyright 1995-2022 Mark Adler", "zlib.txt", builtInto: "Microsoft.DiaSymReader.Native.amd64.dll"),
        new("Microsoft.Extensions", "MIT", DotNetFoundation,
            ["Microsoft.Extensions.*", "System.Diagnostics.DiagnosticSource"], ["MIT"],
            [Kept("dotnet.txt"), InPackage("THIRD-PARTY-NOTICES.TXT")]),
        new("System.CommandLine", "MIT", DotNetFoundation,
            ["System.CommandLine"], ["MIT"],
            [Kept("dotnet.txt")]),
        Carried(Sdl, "SDL 3", "zlib", "Copyright (C) 1997-2026 Sam Lantinga <slouken@libsdl.org>", "SDL.txt"),
        Carried(Sdl, "hidapi, built into SDL 3", "BSD 3-Clause, the one of its three licences taken here",
            "Copyright (c) 2010, Alan Ott, Signal 11 Software", "hidapi.txt"),
        Carried(Sdl, "yuv2rgb, built into SDL 3", "BSD 3-Clause", "Copyright (c) 2016, Adrien Descamps", "yuv2rgb.txt"),
        Carried(Sdl, "stb_image, built into SDL 3", "Public domain, the one of its two licences taken here",
            "Copyright 2014-2022 Sean Barrett <sean@nothings.org>", "stb_image.txt"),
        Carried(Sdl, "fdlibm, the maths library built into SDL 3 for Windows", "SunPro's: free, with its notice",
            "Copyright (C) 1993 by Sun Microsystems, Inc. All rights reserved.", "fdlibm.txt", builtInto: "SDL3.dll"),
        Carried(Sdl, "X11 and Wayland code, built into SDL 3 for Linux", "MIT, and like terms of each part",
            "Red Hat, Inc.; Jamey Sharp, Josh Triplett; Oracle and/or its affiliates; the Wayland protocols' authors",
            "SDL-Linux.txt", builtInto: "libSDL3.so"),
        Carried(Sdl, "SDL3-CS, the C# binding of SDL 3", "MIT", "Copyright (c) 2024 ppy Pty Ltd", "SDL3-CS.txt"),
        new("Skia, and the libraries that its package names", "BSD 3-Clause, and those of each library",
            "Copyright (c) 2011 Google Inc. All rights reserved.",
            SkiaNatives, ["MIT"],
            [InPackage("THIRD-PARTY-NOTICES.txt")]),
        Carried(SkiaNatives, "Wuffs, built into Skia", "Apache 2.0", "Copyright 2017 The Wuffs Authors.", "Wuffs.txt"),
        Carried(["SkiaSharp.NativeAssets.Win32"], "SPIRV-Cross, built into Skia for Windows", "Apache 2.0",
            "Copyright 2015-2021 Arm Limited; Copyright 2016-2021 Google Inc.; and others", "SPIRV-Cross.txt"),
        Carried(["SkiaSharp.NativeAssets.Linux.NoDependencies", "SkiaSharp.NativeAssets.Win32"],
            "Vulkan Memory Allocator, built into Skia for Linux and Windows", "MIT",
            "Copyright (c) 2017-2025 Advanced Micro Devices, Inc. All rights reserved.", "VulkanMemoryAllocator.txt"),
        Carried(["SkiaSharp.NativeAssets.macOS"], "Spider Symbol typeface, built into Skia for macOS",
            "SIL Open Font License 1.1", "Copyright (c) 2015, Google.", "SpiderSymbol.txt"),
        new("SkiaSharp", "MIT", "Copyright (c) 2015-2016 Xamarin, Inc.; Copyright (c) 2017-2018 Microsoft Corporation.",
            ["SkiaSharp", .. SkiaNatives], ["MIT"],
            [InPackage("LICENSE.txt")]),
        new("SQLite", "Public domain", "None: its authors have dedicated SQLite to the public domain.",
            ["SourceGear.sqlite3"], ["file LICENSE.txt"],
            [InPackage("LICENSE.txt")]),
        new("SQLitePCLRaw", "Apache 2.0", "Copyright 2014-2025 SourceGear, LLC",
            ["SQLitePCLRaw.*"], ["Apache-2.0"],
            [Kept("SQLitePCLRaw.txt")]),
        new("sqlite-net", "MIT", "Copyright (c) Krueger Systems, Inc.",
            ["sqlite-net-pcl"], ["file LICENSE.txt"],
            [InPackage("LICENSE.txt")]),
        new("Serilog", "Apache 2.0", "Copyright © Serilog Contributors",
            ["Serilog", "Serilog.*"], ["Apache-2.0"],
            [Kept("Serilog.txt")]),
        new("The Inter typeface", "SIL Open Font License 1.1",
            "Copyright 2020 The Inter Project Authors (https://github.com/rsms/inter)",
            ["Avalonia.Fonts.Inter"], ["MIT"],
            [Kept("Inter.txt")]),
        new("Avalonia.Fonts.Inter, which carries the Inter typeface", "MIT", "Copyright 2013-2026 © The AvaloniaUI Project",
            ["Avalonia.Fonts.Inter"], ["MIT"],
            [Kept("Avalonia.Fonts.Inter.txt")]),
    ];

    /// <summary>
    /// Others' work that a package carries under terms of its own, while the package declares MIT for all that it holds,
    /// as the runtime's, SDL's and Skia's native packages do. Its licence is kept with the game's source.
    /// </summary>
    /// <param name="builtInto">The one published file that it is compiled into, where the package ships it in no other.</param>
    private static Component Carried(
        string[] packages, string name, string licence, string copyright, string keptText, string? builtInto = null) =>
        new(name, licence, copyright, packages, ["MIT"], [Kept(keptText)], builtInto is null ? null : [builtInto]);
}

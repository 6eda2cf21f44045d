using static Touchline.Tools.LicenceText;

namespace Touchline.Tools;

/// <summary>Everything of others' that a published folder may ship, in the order in which its notices are printed.</summary>
internal static class ThirdParty
{
    /// <summary>Where the licences are kept of packages that ship none of their own.</summary>
    public const string KeptFolder = "licences";

    public const string DotNetFoundation = "Copyright (c) .NET Foundation and Contributors";

    public static readonly Component[] Components =
    [
        new(".NET runtime", "MIT", DotNetFoundation,
            ["Microsoft.NETCore.App.Runtime.*"], ["MIT"],
            [InPackage("LICENSE.TXT"), InPackage("THIRD-PARTY-NOTICES.TXT")]),
        new("Microsoft.Extensions", "MIT", DotNetFoundation,
            ["Microsoft.Extensions.*", "System.Diagnostics.DiagnosticSource"], ["MIT"],
            [Kept("dotnet.txt"), InPackage("THIRD-PARTY-NOTICES.TXT")]),
        new("System.CommandLine", "MIT", DotNetFoundation,
            ["System.CommandLine"], ["MIT"],
            [Kept("dotnet.txt")]),
        new("SDL 3", "zlib", "Copyright (C) 1997-2026 Sam Lantinga <slouken@libsdl.org>",
            ["ppy.SDL3-CS"], ["MIT"],
            [Kept("SDL.txt")]),
        new("SDL3-CS, the C# binding of SDL 3", "MIT", "Copyright (c) 2024 ppy Pty Ltd",
            ["ppy.SDL3-CS"], ["MIT"],
            [Kept("SDL3-CS.txt")]),
        new("Skia, and the libraries built into it", "BSD 3-Clause, and those of each library",
            "Copyright (c) 2011 Google Inc. All rights reserved.",
            ["SkiaSharp.NativeAssets.*"], ["MIT"],
            [InPackage("THIRD-PARTY-NOTICES.txt")]),
        new("SkiaSharp", "MIT", "Copyright (c) 2015-2016 Xamarin, Inc.; Copyright (c) 2017-2018 Microsoft Corporation.",
            ["SkiaSharp", "SkiaSharp.NativeAssets.*"], ["MIT"],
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
}

"""Checks what tools/publish.sh made, file by file, where no command-line tool reads it:
the Windows program's PE headers and resources, the installer's version, the macOS bundles' Info.plist
and programs, the icons' sizes. Prints one line per package; exits 1 on the first fault."""
import plistlib
import struct
import sys
import zipfile
from pathlib import Path

import pefile

publish = Path(sys.argv[1])
version = sys.argv[2]


def fail(message):
    print(f"packages: {message}")
    sys.exit(1)


def version_strings(pe):
    strings = {}
    for info in getattr(pe, "FileInfo", []):
        for entry in info:
            for table in getattr(entry, "StringTable", []):
                strings.update({k.decode(): v.decode() for k, v in table.entries.items()})
    return strings


def resources(pe, kind):
    for entry in pe.DIRECTORY_ENTRY_RESOURCE.entries:
        if entry.id == kind:
            for name in entry.directory.entries:
                for language in name.directory.entries:
                    data = language.data.struct
                    yield pe.get_data(data.OffsetToData, data.Size)


def icon_sizes(pe):
    # A group icon lists its images: 6-byte header, then 14 bytes each; width 0 means 256.
    group = next(resources(pe, pefile.RESOURCE_TYPE["RT_GROUP_ICON"]), None)
    if group is None:
        return set()
    count = struct.unpack_from("<H", group, 4)[0]
    return {group[6 + 14 * i] or 256 for i in range(count)}


def windows_program():
    pe = pefile.PE(str(publish / "win-x64" / "playday.exe"))
    if pe.OPTIONAL_HEADER.Subsystem != pefile.SUBSYSTEM_TYPE["IMAGE_SUBSYSTEM_WINDOWS_GUI"]:
        fail(f"playday.exe is not a windowed program (subsystem {pe.OPTIONAL_HEADER.Subsystem})")
    sizes = icon_sizes(pe)
    if not {16, 32, 48, 256} <= sizes:
        fail(f"playday.exe's icon has the sizes {sorted(sizes)}, not 16 to 256")
    strings = version_strings(pe)
    wanted = {"ProductName": "Playday", "FileDescription": "Playday", "CompanyName": "The Playday authors"}
    for key, value in wanted.items():
        if strings.get(key) != value:
            fail(f"playday.exe's {key} is {strings.get(key)!r}, not {value!r}")
    if not strings.get("ProductVersion", "").startswith(version):
        fail(f"playday.exe's ProductVersion is {strings.get('ProductVersion')!r}, not {version}")
    manifest = b"".join(resources(pe, pefile.RESOURCE_TYPE["RT_MANIFEST"])).decode("utf-8", "replace")
    for needle in ('name="Playday.Game"', 'level="asInvoker"', "PerMonitorV2"):
        if needle not in manifest:
            fail(f"playday.exe's manifest lacks {needle}")
    print(f"packages: playday.exe is windowed, its icon has {sorted(sizes)} px, {strings['ProductName']} {strings['ProductVersion']}")


def windows_installer():
    setup = publish / f"PlaydaySetup-{version}.exe"
    strings = version_strings(pefile.PE(str(setup), fast_load=False))
    if strings.get("ProductName") != "Playday" or strings.get("ProductVersion") != version:
        fail(f"{setup.name} says {strings.get('ProductName')!r} {strings.get('ProductVersion')!r}")
    print(f"packages: {setup.name} is Playday {version}")


MACHO_CPU = {"arm64": 0x0100000C, "x64": 0x01000007}


def macos_bundle(arch):
    archive = publish / f"Playday-{version}-macos-{arch}.zip"
    with zipfile.ZipFile(archive) as z:
        names = set(z.namelist())
        info = plistlib.loads(z.read("Playday.app/Contents/Info.plist"))
        wanted = {
            "CFBundleIdentifier": "org.playday.Playday",
            "CFBundleExecutable": "playday",
            "CFBundleIconFile": "playday.icns",
            "CFBundlePackageType": "APPL",
            "CFBundleShortVersionString": version,
            "LSApplicationCategoryType": "public.app-category.kids-games",
            "NSHighResolutionCapable": True,
        }
        for key, value in wanted.items():
            if info.get(key) != value:
                fail(f"{archive.name}: Info.plist's {key} is {info.get(key)!r}, not {value!r}")
        program = "Playday.app/Contents/MacOS/playday"
        for needed in (program, "Playday.app/Contents/Resources/playday.icns", "Playday.app/Contents/MacOS/libraylib.dylib",
                       "Playday.app/Contents/MacOS/assets/fonts/Quicksand-Bold.ttf", "Playday.app/Contents/MacOS/assets/fonts/OFL.txt"):
            if needed not in names:
                fail(f"{archive.name} lacks {needed}")
        if not (z.getinfo(program).external_attr >> 16) & 0o111:
            fail(f"{archive.name}: {program} is not executable")
        magic, cpu = struct.unpack_from("<II", z.read(program), 0)
        if magic != 0xFEEDFACF or cpu != MACHO_CPU[arch]:
            fail(f"{archive.name}: {program} is not a 64-bit Mach-O program for {arch}")
        if not z.read("Playday.app/Contents/Resources/playday.icns").startswith(b"icns"):
            fail(f"{archive.name}: playday.icns is not an icon family")
    print(f"packages: {archive.name} holds Playday.app for {arch}, its Info.plist, program and icon")


def png_size(path):
    width, height = struct.unpack(">II", path.read_bytes()[16:24])
    return width, height


def deb_icons(root):
    for size in (48, 64, 128, 256):
        icon = root / f"usr/share/icons/hicolor/{size}x{size}/apps/playday.png"
        if png_size(icon) != (size, size):
            fail(f"{icon} is {png_size(icon)}, not {size}x{size}")
    print("packages: the .deb's icons are 48, 64, 128 and 256 px")


if sys.argv[3:] and sys.argv[3] == "deb-icons":
    deb_icons(Path(sys.argv[4]))
else:
    windows_program()
    windows_installer()
    for arch in ("arm64", "x64"):
        macos_bundle(arch)

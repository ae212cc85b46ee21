#!/usr/bin/python3
"""Regenerates the desktop's font subset.

Collects every character of the C# string literals under src/ plus tools/font-seed.txt,
adds printable ASCII and the CJK punctuation the texts use, subsets Noto Sans CJK SC to them
and writes the codepoint list the desktop loads the font with.

Needs Debian's fonts-noto-cjk and python3-fonttools.
"""
import pathlib
import re
import subprocess
import sys

ROOT = pathlib.Path(__file__).resolve().parent.parent
SOURCE_FONT = pathlib.Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")
SC_INDEX = 2  # Simplified Chinese inside the collection
OUT_DIR = ROOT / "src" / "Sitework.Desktop" / "Fonts"
OUT_FONT = OUT_DIR / "NotoSansSC-Subset.otf"
OUT_CODEPOINTS = OUT_DIR / "codepoints.txt"
SEED = ROOT / "tools" / "font-seed.txt"

ASCII = [chr(c) for c in range(0x20, 0x7F)]
CJK_PUNCTUATION = "，。！？：；“”‘’（）、…—《》【】·～"
LITERAL = re.compile(r'"(?:[^"\\\n]|\\.)*"')


def literal_characters():
    found = set()
    for path in sorted((ROOT / "src").rglob("*.cs")):
        text = path.read_text(encoding="utf-8")
        for literal in LITERAL.findall(text):
            found.update(c for c in literal[1:-1] if ord(c) >= 0x80)
    return found


def seed_characters():
    found = set()
    for line in SEED.read_text(encoding="utf-8").splitlines():
        if line.startswith("#"):
            continue
        found.update(c for c in line if ord(c) >= 0x80 and not c.isspace())
    return found


def main():
    if not SOURCE_FONT.exists():
        sys.exit(f"{SOURCE_FONT} is missing: apt-get install fonts-noto-cjk")
    from fontTools.ttLib import TTCollection

    wanted = set(ASCII) | set(CJK_PUNCTUATION) | literal_characters() | seed_characters()
    cmap = TTCollection(str(SOURCE_FONT)).fonts[SC_INDEX].getBestCmap()
    missing = sorted(c for c in wanted if ord(c) not in cmap)
    if missing:
        print("not in the font, left out: " + " ".join(f"U+{ord(c):04X}" for c in missing), file=sys.stderr)
    codepoints = sorted(ord(c) for c in wanted if ord(c) in cmap)

    OUT_DIR.mkdir(parents=True, exist_ok=True)
    unicodes = ",".join(f"U+{c:04X}" for c in codepoints)
    subprocess.run(
        [sys.executable, "-m", "fontTools.subset", str(SOURCE_FONT), f"--font-number={SC_INDEX}",
         f"--unicodes={unicodes}", f"--output-file={OUT_FONT}", "--layout-features=*", "--no-hinting"],
        check=True)
    OUT_CODEPOINTS.write_text("".join(f"{c:04X}\n" for c in codepoints), encoding="ascii")
    print(f"{OUT_FONT.relative_to(ROOT)}: {len(codepoints)} characters, {OUT_FONT.stat().st_size} bytes")


if __name__ == "__main__":
    main()

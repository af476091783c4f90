#!/usr/bin/env bash
# Cuts the two fonts for Chinese, Japanese and Korean down to the letters the game needs: every letter of its texts, and the
# common letters that a player may type as the cat's name (the first level of each national character set, all of kana and the
# 2,350 common Hangul syllables). It needs Debian's python3-fonttools and fonts-noto-cjk-extra (for the bold faces), and is run by
# hand whenever a text in one of those scripts changes: ./tools/scripts/cjk-fonts.sh
set -eu
root=$(cd "$(dirname "$0")/../.." && pwd)
source_font=/usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc
[ -f "$source_font" ] || { echo "cjk-fonts: $source_font is missing; install fonts-noto-cjk-extra." >&2; exit 1; }
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

/usr/bin/python3 - "$root" "$work" <<'PY'
import glob, sys
root, work = sys.argv[1], sys.argv[2]

def national(encoding, rows):
    letters = set()
    for row in rows:
        for column in range(0xA1, 0xFF):
            try:
                letters.add(bytes([row, column]).decode(encoding))
            except UnicodeDecodeError:
                pass
    return letters

def letters_of(patterns):
    found = set()
    for pattern in patterns:
        for path in glob.glob(f"{root}/{pattern}", recursive=True):
            found |= set(open(path, encoding="utf-8").read())
    return found

kana = {chr(c) for c in range(0x3040, 0x3100)}
marks = {chr(c) for c in range(0x3000, 0x3040)} | {chr(c) for c in range(0xFF00, 0xFFF0)}
everywhere = letters_of(["src/**/*.cs"])  # the languages' own names, written in the code
chinese = national("gb2312", range(0xB0, 0xD8)) | national("euc_kr", range(0xB0, 0xC9))
chinese |= letters_of(["assets/texts/**/Kineski.xml", "assets/texts/**/Koreanski.xml", "assets/texts/Localization/Chinese.xml",
                       "assets/texts/Localization/Korean.xml"])
japanese = national("euc_jp", range(0xB0, 0xD0)) | letters_of(["assets/texts/**/Japanski.xml", "assets/texts/Localization/Japanese.xml"])

def keep(letters, latin=False):
    return "".join(sorted(c for c in letters if ord(c) >= 0x2E80 or c in marks or latin and ord(c) < 0x2100))

# Japanese texts are set in the Japanese face first, so it keeps the Latin letters and digits that they mix in.
latin = {chr(c) for c in range(0x20, 0x250)} | {chr(c) for c in range(0x2000, 0x2070)}
open(f"{work}/sc.txt", "w", encoding="utf-8").write(keep(chinese | kana | marks | everywhere))
open(f"{work}/jp.txt", "w", encoding="utf-8").write(keep(japanese | kana | marks | everywhere | latin, latin=True))
PY

subset() {
  /usr/bin/python3 -m fontTools.subset "$source_font" --font-number="$1" --text-file="$work/$2" --output-file="$root/assets/fonts/$3" \
    --layout-features='*' --no-hinting --desubroutinize
  echo "assets/fonts/$3: $(wc -c < "$root/assets/fonts/$3") bytes"
}
subset 2 sc.txt NotoSansCJK.otf
subset 0 jp.txt NotoSansCJKjp.otf

#!/usr/bin/env bash
# Plays every script of tests/Plays and puts each screenshot that they take on one sheet, named by its script and shot:
#   tools/scripts/screen-sheet.sh [SHEET] [--size WxH]
# The sheet is artifacts/screens.jpg unless named; the screenshots stay beside it, in artifacts/screens/.
set -eu
root=$(cd "$(dirname "$0")/../.." && pwd)
. "$root/tools/scripts/common.sh"
cd "$root"

sheet=artifacts/screens.jpg
size=()
while [ $# -gt 0 ]; do
  case $1 in
    --size) size=(--size "$2"); shift 2 ;;
    -*) fail "usage: tools/scripts/screen-sheet.sh [SHEET] [--size WxH]" ;;
    *) sheet=$1; shift ;;
  esac
done

need_packages "${game_packages[@]}" imagemagick
command -v montage >/dev/null || fail "the sheet needs ImageMagick's montage."
build tools/Lumo.Playtest

shots=artifacts/screens
rm -rf "$shots"
for script in tests/Plays/*.play; do
  name=$(basename "$script" .play)
  dotnet artifacts/bin/Lumo.Playtest/release/Lumo.Playtest.dll ${size[@]+"${size[@]}"} --shots "$shots/$name" "$script" >/dev/null \
    || echo "Lumo: $script failed; its screenshots so far are on the sheet." >&2
done

mkdir -p "$(dirname "$sheet")"
sheet=$(cd "$(dirname "$sheet")" && pwd)/$(basename "$sheet")
cd "$shots"
pictures=$(find . -name '*.png' | sed 's|^\./||' | sort)
[ -n "$pictures" ] || fail "no script took a screenshot."
# Ten to a row, each labelled "script/shot".
montage -label '%d/%t' $pictures -tile 10x -geometry 180x320+5+5 -pointsize 12 -background '#fdf3e4' -quality 80 "$sheet"
echo "$(wc -l <<<"$pictures") screenshots of $(cut -d/ -f1 <<<"$pictures" | sort -u | wc -l) scripts: $sheet"

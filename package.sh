#!/usr/bin/env bash
# Makes self-contained builds of Lumo, ready to run, in artifacts/packages: all of them, or those of the targets named.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/scripts/common.sh"
cd "$root"

all_targets=(linux-x64 win-x64 osx-x64 osx-arm64)
packages=$root/artifacts/packages
# Each target builds in a folder of its own, so that the build that run.sh and test.sh use is never touched.
work=$root/artifacts/packaging
icon=$work/icon
version=$(sed -nE 's|.*<Version>(.*)</Version>.*|\1|p' Directory.Build.props)

usage() {
  echo "Usage: ./package.sh [TARGET...]"
  echo "Makes self-contained builds of Lumo in artifacts/packages, for the targets named or, with none, for all:"
  echo "  ${all_targets[*]}"
}

targets=()
for given in "$@"; do
  case $given in
    -h | --help) usage; exit 0 ;;
    linux-x64 | win-x64 | osx-x64 | osx-arm64) targets+=("$given") ;;
    *) usage >&2; fail "there is no target \"$given\"." ;;
  esac
done
[ ${#targets[@]} -gt 0 ] || targets=("${all_targets[@]}")

command -v dotnet >/dev/null || fail "the .NET 10 SDK is needed: https://dotnet.microsoft.com/download"
need_packages librsvg2-bin imagemagick zip
missing_tools=()
for tool in rsvg-convert convert zip tar; do
  command -v "$tool" >/dev/null || missing_tools+=("$tool")
done
[ ${#missing_tools[@]} = 0 ] || fail "packaging needs ${missing_tools[*]} (on Debian: librsvg2-bin, imagemagick, zip)."

# be32 N: N as four bytes, the highest first.
be32() {
  printf "\\x$(printf %02x $(($1 >> 24 & 255)))\\x$(printf %02x $(($1 >> 16 & 255)))"
  printf "\\x$(printf %02x $(($1 >> 8 & 255)))\\x$(printf %02x $(($1 & 255)))"
}

# Paints the icon at every size that a system asks for, and packs those sizes as a Windows .ico and a macOS .icns.
paint_icons() {
  rm -rf "$icon"
  mkdir -p "$icon"
  local side
  for side in 16 24 32 48 64 128 256 512 1024; do
    rsvg-convert -w $side -h $side assets/art/brand/icon.svg -o "$icon/$side.png"
  done
  convert "$icon"/{16,24,32,48,64,128,256}.png "$icon/Lumo.ico"

  # An .icns is a list of entries, each a type, its length and a PNG, after the file's own type and length.
  local entries=(icp4:16 icp5:32 ic11:32 ic12:64 ic07:128 ic08:256 ic13:256 ic09:512 ic14:512 ic10:1024) entry total=8
  for entry in "${entries[@]}"; do total=$((total + 8 + $(wc -c <"$icon/${entry#*:}.png"))); done
  {
    printf icns
    be32 $total
    for entry in "${entries[@]}"; do
      printf %s "${entry%:*}"
      be32 $((8 + $(wc -c <"$icon/${entry#*:}.png")))
      cat "$icon/${entry#*:}.png"
    done
  } >"$icon/Lumo.icns"
}

# publish TARGET FOLDER [PROPERTY...]: builds the game for a target into a folder, or says why it could not.
publish() {
  local output
  rm -rf "$2"
  if output=$(dotnet publish src/Lumo -c Release --self-contained -r "$1" -o "$2" -p:ArtifactsPath="$work/$1/build" "${@:3}" \
    -v quiet -m:1 2>&1); then
    # The native libraries' debugging symbols come to over a hundred megabytes, and help no player.
    rm -f "$2"/lib*.pdb
    cp -R assets "$2/assets"
    return 0
  fi
  if grep -qE 'NETSDK1112|NU1101|NU1102|NU1301|Microsoft\.NETCore\.App\.Runtime' <<<"$output"; then
    echo "Lumo: $1 is not built: the .NET runtime for $1 could not be restored from the package sources." >&2
  else
    echo "Lumo: $1 is not built: its build failed." >&2
  fi
  echo "$output" | grep -E 'error|warning' | sort -u | head -n 20 >&2
  return 1
}

# licences FOLDER TARGET: the game's licence, the others' notices and, from the runtime's own package, the runtime's notices.
licences() {
  cp LICENSE THIRD-PARTY-NOTICES "$1/"
  local runtime notices
  runtime=$(sed -nE "s|.*\"runtimepack\.Microsoft\.NETCore\.App\.Runtime\.$2/([^\"]+)\".*|\1|p" "$work/$2/Lumo/Lumo.deps.json" | head -n 1)
  notices=$(dotnet nuget locals global-packages --list | sed -E 's/^global-packages: //')
  notices=$notices/microsoft.netcore.app.runtime.$2/$runtime/THIRD-PARTY-NOTICES.TXT
  [ -f "$notices" ] || fail "the runtime's notices are not in its package: $notices"
  cp "$notices" "$1/dotnet-THIRD-PARTY-NOTICES.TXT"
}

pack_linux() {
  local folder=$work/$1/Lumo
  publish "$1" "$folder" || return 1
  licences "$folder" "$1"
  cp "$icon/256.png" "$folder/lumo.png"
  cat >"$folder/lumo.desktop" <<EOF
[Desktop Entry]
Type=Application
Name=Lumo
Comment=Look after Ruvik the cat
Exec=Lumo
Icon=lumo
Terminal=false
Categories=Game;Simulation;
EOF
  tar -C "$work/$1" -czf "$packages/lumo-$1.tar.gz" Lumo
}

pack_windows() {
  local folder=$work/$1/Lumo
  publish "$1" "$folder" -p:ApplicationIcon="$icon/Lumo.ico" || return 1
  licences "$folder" "$1"
  (cd "$work/$1" && rm -f "$packages/lumo-$1.zip" && zip -qr "$packages/lumo-$1.zip" Lumo)
}

# A macOS application is a folder: its program in Contents/MacOS, with the assets beside it as the game looks for them there,
# its icon in Contents/Resources, and Info.plist to name both.
pack_macos() {
  local folder=$work/$1/Lumo bundle=$work/$1/bundle/Lumo.app
  publish "$1" "$folder" || return 1
  rm -rf "$work/$1/bundle"
  mkdir -p "$bundle/Contents/Resources"
  cp -R "$folder" "$bundle/Contents/MacOS"
  cp "$icon/Lumo.icns" "$bundle/Contents/Resources/"
  licences "$bundle/Contents/Resources" "$1"
  licences "$work/$1/bundle" "$1"
  cat >"$bundle/Contents/Info.plist" <<EOF
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleDevelopmentRegion</key><string>en</string>
  <key>CFBundleDisplayName</key><string>Lumo</string>
  <key>CFBundleExecutable</key><string>Lumo</string>
  <key>CFBundleIconFile</key><string>Lumo</string>
  <key>CFBundleIdentifier</key><string>com.corvanta.lumo</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>CFBundleName</key><string>Lumo</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
EOF
  (cd "$work/$1/bundle" && rm -f "$packages/lumo-$1.zip" && zip -qry "$packages/lumo-$1.zip" Lumo.app LICENSE THIRD-PARTY-NOTICES dotnet-THIRD-PARTY-NOTICES.TXT)
}

mkdir -p "$packages"
paint_icons
made=() skipped=()
for target in "${targets[@]}"; do
  echo "Lumo: packing $target..."
  case $target in
    linux-*) pack=pack_linux ;;
    win-*) pack=pack_windows ;;
    osx-*) pack=pack_macos ;;
  esac
  rm -f "$packages/lumo-$target".*
  # In a shell of its own, so that any failed step ends this target alone.
  set +e
  (set -e; $pack "$target")
  status=$?
  set -e
  if [ $status = 0 ]; then made+=("$target"); else skipped+=("$target"); fi
done

for target in ${made[@]+"${made[@]}"}; do
  file=$(ls "$packages/lumo-$target".*)
  echo "${file#"$root/"}  $(du -h "$file" | cut -f1)"
done
[ ${#skipped[@]} = 0 ] || fail "not built: ${skipped[*]}; see above."

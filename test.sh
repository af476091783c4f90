#!/usr/bin/env bash
# Checks everything: the build, the format, the tests, the play scripts and the real window.
set -u
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/scripts/common.sh"
. "$root/tools/scripts/window.sh"
cd "$root" || exit

passed=0 failed=0
scratch=$(mktemp -d)
trap 'close_display; rm -rf "$scratch"' EXIT

# check NAME COMMAND...: runs one check, and shows what it said only if it fails.
check() {
  if "${@:2}" >"$scratch/said" 2>&1; then
    passed=$((passed + 1))
    echo "ok      $1"
  else
    failed=$((failed + 1))
    echo "FAILED  $1"
    cat "$scratch/said"
    return 1
  fi
}

# suite NAME PASSES FAILURES COMMAND...: runs many checks, whose counts the two patterns find in what the command said.
suite() {
  "${@:4}" >"$scratch/said" 2>&1
  local code=$? good bad
  good=$(sed -nE "s/$2/\1/p" "$scratch/said" | tail -n 1)
  bad=$(sed -nE "s/$3/\1/p" "$scratch/said" | tail -n 1)
  good=${good:-0} bad=${bad:-0}

  # A suite that crashed, or that ran nothing, has failed whatever it counted.
  if [ "$bad" = 0 ] && { [ "$code" != 0 ] || [ "$good" = 0 ]; }; then bad=1; fi
  passed=$((passed + good)) failed=$((failed + bad))
  if [ "$bad" = 0 ]; then
    echo "ok      $1 ($good)"
  else
    echo "FAILED  $1 ($bad of $((good + bad)))"
    cat "$scratch/said"
  fi
}

need_packages "${game_packages[@]}" xvfb xdotool dbus

# In a shell of its own, as a failed build leaves the one that it is in.
build_all() (build Lumo.slnx)

if check "the build" build_all; then
  check "the format" dotnet format Lumo.slnx --verify-no-changes --no-restore
  suite "the tests" '.* Passed: +([0-9]+),.*' '.* Failed: +([0-9]+),.*' \
    env DOTNET_CLI_UI_LANGUAGE=en dotnet test artifacts/bin/Lumo.Tests/release/Lumo.Tests.dll
  suite "the play scripts" '^plays: ([0-9]+) passed.*' '^plays: .* ([0-9]+) failed' \
    dotnet artifacts/bin/Lumo.Playtest/release/Lumo.Playtest.dll --shots artifacts/shots tests/Plays/*.play

  touch "$scratch/a-file"
  check "a bad option is refused" refuses "--help" --colour
  check "a bad size is refused" refuses "9:20" --size 900x300
  check "a folder that cannot be written is refused" refuses "cannot be written" --data-dir "$scratch/a-file/saves"
  check "no display is refused" refuses "no display" --data-dir "$scratch/unseen"
  if check "the window opens" open_window "$scratch/saves"; then
    check "the window shows a picture" eventually shows_a_picture
    check "a click on the bag wakes the cat" wakes_at_a_click
    check "a second copy is refused" refuses "already running" --data-dir "$scratch/saves"
    check "the window closes cleanly" close_window "$scratch/saves"
  fi
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]

#!/usr/bin/env bash
# Plays Lumo by script, with no display. See docs/playtest.md.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/scripts/common.sh"
build_and_run tools/Lumo.Playtest "$@"

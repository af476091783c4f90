#!/usr/bin/env bash
# Builds Lumo and plays it. Try --help.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/scripts/common.sh"
build_and_run src/Lumo "$@"

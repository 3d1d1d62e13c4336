#!/usr/bin/env bash
# The developer's tools; ./tool --help lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

install_missing "${packages_to_test[@]}"
run tools/Corvane.Tools "$@"

#!/usr/bin/env bash
# The developer's tools; ./tool --help lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

run tools/Corvane.Tools "$@"

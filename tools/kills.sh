#!/usr/bin/env bash
# Kills the Release build at random moments, on a display of its own, and checks that it always starts again with its progress.
# Usage: tools/kills.sh [COUNT]. Needs Xvfb and xdotool.
set -euo pipefail
cd "$(dirname "$0")/.."

LP_NUM_THREADS=2 xvfb-run -a -s "-screen 0 1280x720x24 -noreset" dotnet run --project benchmarks -c Release -- kills --count "${1:-100}"

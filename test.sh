#!/usr/bin/env bash
# Builds Bonehall, checks its formatting, runs the tests, and plays the real program under a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

missing=()
command -v xvfb-run >/dev/null || missing+=(xvfb)
command -v xauth >/dev/null || missing+=(xauth)
command -v xdotool >/dev/null || missing+=(xdotool)
command -v xwd >/dev/null || missing+=(x11-apps)
command -v xwininfo >/dev/null || missing+=(x11-utils)
command -v openbox >/dev/null || missing+=(openbox)
command -v strace >/dev/null || missing+=(strace)
compgen -G '/usr/lib/*/dri/swrast_dri.so' >/dev/null || missing+=(libgl1-mesa-dri)
compgen -G '/usr/lib/*/libGL.so.1' >/dev/null || missing+=(libgl1 libglx-mesa0)
if ((${#missing[@]})); then
  sudo=$([ "$(id -u)" = 0 ] || echo sudo)
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
fi

dotnet build -c Release
dotnet format --no-restore --verify-no-changes

results=artifacts/test-results
rm -rf "$results"
status=0
xvfb-run -a -s '-screen 0 1280x1024x24' \
  dotnet test -c Release --no-build --results-directory "$results" --logger 'trx;LogFileName=all.trx' || status=$?

count() { grep -o "<Counters [^>]*" "$results/all.trx" | grep -o " $1=\"[0-9]*" | cut -d'"' -f2; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"

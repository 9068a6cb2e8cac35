#!/usr/bin/env bash
# Publishes the Windows build as the README says and starts it under Wine, in a fresh prefix, on a virtual screen of its own
# (1366 x 768): from an empty folder, and from a prepared save with a second copy started beside it. It checks that the title
# is drawn (a picture that is not blank), that the log is written, that the window's close button ends the game with a save,
# and that the refused second copy says why in the log. Pictures and the programs' output go to OUTPUT.
#
#   tools/windows-smoke.sh [OUTPUT]        OUTPUT is artifacts/windows-smoke when not given
#
# On Debian or Ubuntu it installs what it needs (Wine, Xvfb, xdotool, the X utilities, Python). It ends everything it starts.
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

out=$(realpath -m "${1:-artifacts/windows-smoke}")
rm -rf "$out"
mkdir -p "$out"

missing=()
command -v wine >/dev/null || missing+=(wine)
[ -x /usr/lib/wine/wine64 ] || missing+=(wine64)
command -v Xvfb >/dev/null || missing+=(xvfb)
command -v xdotool >/dev/null || missing+=(xdotool)
command -v xwd >/dev/null || missing+=(x11-apps)
command -v xwininfo >/dev/null || missing+=(x11-utils)
command -v python3 >/dev/null || missing+=(python3)
if ((${#missing[@]})); then
  sudo=$([ "$(id -u)" = 0 ] || echo sudo)
  $sudo apt-get update -qq
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >"$out/install.log" 2>&1 ||
    { tail -n 20 "$out/install.log"; echo "windows smoke: could not install ${missing[*]}"; exit 1; }
fi

work=$(mktemp -d)
xvfb=''
games=()
cleanup() {
  [ -n "${folder:-}" ] && [ -f "$folder/bonehall.log" ] && cp "$folder/bonehall.log" "$out/bonehall.log" || true
  for pid in "${games[@]}"; do kill "$pid" 2>/dev/null || true; done
  # The prefix's own server, and with it every Windows process of this prefix: all of them started here.
  [ -d "$work/prefix" ] && timeout 30 wineserver -k 2>/dev/null || true
  [ -n "$xvfb" ] && kill "$xvfb" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

fail() {
  echo "windows smoke: FAILED: $*"
  for file in "$out"/{empty,prepared,second}.out; do
    [ -s "$file" ] && { echo "--- $(basename "$file")"; grep -v '^ALSA lib' "$file" | tail -n 20; }
  done
  [ -n "${folder:-}" ] && [ -f "$folder/bonehall.log" ] && { echo "--- bonehall.log"; tail -n 20 "$folder/bonehall.log"; }
  exit 1
}

# Waits up to $1 seconds for the command after it to succeed.
until_true() {
  local seconds=$1
  shift
  for ((tenth = 0; tenth < seconds * 10; tenth++)); do
    "$@" && return 0
    sleep 0.1
  done
  return 1
}

echo "windows smoke: publishing for win-x64"
dotnet publish src/Bonehall.Desktop -c Release -r win-x64 --self-contained -o "$work/publish" >"$out/publish.log" 2>&1 ||
  { tail -n 30 "$out/publish.log"; fail "the publish failed"; }
dotnet run -c Release --project tools/Bonehall.Playtest -- save mid "$work/save" >"$out/save.log" 2>&1 ||
  { tail -n 30 "$out/save.log"; fail "the prepared save could not be written"; }

# A display of its own, on a number the server finds free.
Xvfb -displayfd 3 -screen 0 1366x768x24 -nolisten tcp 3>"$work/display" 2>"$out/xvfb.out" &
xvfb=$!
until_true 20 test -s "$work/display" || fail "Xvfb did not start"
export DISPLAY=":$(head -n 1 "$work/display")"

# A fresh prefix, without the installers of Wine's own .NET and browser, and with every program inside one Windows desktop of
# the screen's size, which draws the windows' frames and their close buttons as Windows does.
export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEDLLOVERRIDES='mscoree,mshtml='
timeout 180 wineboot -i >"$out/wineboot.out" 2>&1 || fail "the prefix could not be made"
timeout 60 wine reg add 'HKCU\Software\Wine\Explorer' /v Desktop /d Default /f >>"$out/wineboot.out" 2>&1
timeout 60 wine reg add 'HKCU\Software\Wine\Explorer\Desktops' /v Default /d 1366x768 /f >>"$out/wineboot.out" 2>&1
folder=$(winepath -u "$(timeout 60 wine cmd /c 'echo %LOCALAPPDATA%' 2>/dev/null | tr -d '\r')")/Bonehall
timeout 60 wineserver -w || true
echo "windows smoke: Wine $(wine --version), the player's folder $folder"

# The frame of the game's window (x y width height): the tallest top-level window of the program.
frame() {
  xwininfo -root -tree | grep '"Bonehall": ("bonehall.exe"' |
    sed -E 's/.* ([0-9]+)x([0-9]+)\+-?[0-9]+\+-?[0-9]+ +\+(-?[0-9]+)\+(-?[0-9]+).*/\3 \4 \1 \2/' |
    sort -k4 -n -r | head -n 1
}

# The screen as a PNG, and whether the game's window in it shows a picture: many colours, none of them most of it.
shot() {
  xwd -root -silent >"$work/screen.xwd"
  python3 - "$work/screen.xwd" "$out/$1.png" $(frame) <<'PY'
import struct, sys, zlib
data = open(sys.argv[1], 'rb').read()
h = struct.unpack('>25I', data[:100])
width, height, bytes_per_line, step = h[4], h[5], h[12], h[11] // 8
start = h[0] + h[19] * 12
rows = []
for y in range(height):
    line = data[start + y * bytes_per_line:start + y * bytes_per_line + width * step]
    row = bytearray(width * 3)
    row[0::3], row[1::3], row[2::3] = line[2::step], line[1::step], line[0::step]
    rows.append(bytes(row))
chunk = lambda kind, body: struct.pack('>I', len(body)) + kind + body + struct.pack('>I', zlib.crc32(kind + body))
open(sys.argv[2], 'wb').write(b'\x89PNG\r\n\x1a\n' + chunk(b'IHDR', struct.pack('>IIBBBBB', width, height, 8, 2, 0, 0, 0))
                              + chunk(b'IDAT', zlib.compress(b''.join(b'\0' + row for row in rows))) + chunk(b'IEND', b''))
if len(sys.argv) < 7:
    sys.exit("no window of the game is on the screen")
x, y, w, hh = map(int, sys.argv[3:7])
counts = {}
for row in rows[max(y, 0) + 30:min(y + hh, height) - 4]:
    for i in range(max(x, 0) + 4, min(x + w, width) - 4):
        pixel = row[i * 3:i * 3 + 3]
        counts[pixel] = counts.get(pixel, 0) + 1
total = sum(counts.values()) or 1
print(f"{len(counts)} colours, the commonest on {100 * max(counts.values(), default=0) // total}% of the window")
if len(counts) < 64 or max(counts.values(), default=0) > total * 0.6:
    sys.exit("the window is blank")
PY
}

logged() { [ -f "$folder/bonehall.log" ] && grep -qF -- "$1" "$folder/bonehall.log"; }
lines() { [ -f "$folder/bonehall.log" ] && wc -l <"$folder/bonehall.log" || echo 0; }
alive() { kill -0 "$1" 2>/dev/null; }

# Starts the game as $1 and waits for its first frame.
start() {
  wine "$work/publish/Bonehall.exe" >"$out/$1.out" 2>&1 &
  game=$!
  games+=("$game")
  until_true 90 up_or_ended || fail "$1: no first frame within 90 s"
  if ! alive "$game"; then
    wait "$game" && status=0 || status=$?
    fail "$1: the game ended at its start with $status"
  fi
  sleep 2
}
up_or_ended() { ! alive "$game" || { logged "The first frame is up." && [ -n "$(frame)" ]; }; }
ended() { ! alive "$1"; }

# Clicks the close button of the game's frame, at the right of its caption, and waits for the game to end with 0.
close() {
  local x y w h status
  read -r x y w h < <(frame)
  xdotool mousemove $((x + w - 14)) $((y + 12)) click 1
  until_true 30 ended "$game" || fail "$1: still running 30 s after its close button"
  wait "$game" && status=0 || status=$?
  [ "$status" = 0 ] || fail "$1: ended with $status after its close button"
}

echo "windows smoke: from an empty folder"
start empty
shot title || fail "empty: the title is not drawn"
close empty
logged "The first frame is up." || fail "empty: the log was not written"
echo "windows smoke: the title drawn, the log written, closed by its button"

echo "windows smoke: from a prepared save"
cp "$folder/bonehall.log" "$out/empty.log"
rm -rf "$folder"
cp -r "$work/save/Bonehall" "$folder"
start prepared
read -r x y w h < <(frame)
# The title's start button, below the caption, 497 of the client area's 688 lines down.
xdotool mousemove $((x + w / 2)) $((y + 23 + (h - 27) * 497 / 688)) click 1
until_true 60 logged "FixUI: Init completed." || fail "prepared: the museum did not open"
sleep 3
shot museum || fail "prepared: the museum is not drawn"

# A second copy is refused, says why in a message window and in the log the first one holds open.
wine "$work/publish/Bonehall.exe" >"$out/second.out" 2>&1 &
second=$!
games+=("$second")
until_true 60 logged "Bonehall did not start: Bonehall is already running on" ||
  fail "second: its reason did not reach the log"
sleep 2
shot refused >/dev/null || true
xdotool key Return
until_true 30 ended "$second" || fail "second: its message window did not close"
wait "$second" && status=0 || status=$?
[ "$status" = 1 ] || fail "second: ended with $status, not 1"
echo "windows smoke: a second copy refused, its reason in the log:"
grep -F "Bonehall did not start" "$folder/bonehall.log" | tail -n 1

before=$(lines)
clicked=$(date +%s.%N)
close prepared
tail -n +$((before + 1)) "$folder/bonehall.log" >"$out/closing.log"
# The log tells only the first save of a run, so the save at the close is told by the file: written after the click.
written=$(stat -c %.9Y "$folder/save.dat" 2>/dev/null || echo 0)
grep -q "pause: isPause True" "$out/closing.log" && python3 -c "import sys; sys.exit(float('$written') <= float('$clicked'))" ||
  fail "prepared: no save after the close button"
[ "$(head -c 1 "$folder/lock")" = 0 ] || fail "prepared: the lock says the last save was lost"
echo "windows smoke: the museum drawn, saved at the close button"
echo "windows smoke: passed; pictures in $out"

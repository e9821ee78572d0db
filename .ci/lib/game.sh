# Runs the real game on a private X server, and plays and watches it from outside.
# There is no window manager (one would double the clicks): x11.py does the little that is needed of one.
# The caller sets $program (the game) and $out (a folder for logs, saves and screenshots).

lib=$(dirname "${BASH_SOURCE[0]}")
patience=60 # seconds; only a failing check waits this long
xvfb='' game='' window='' log='' data=''

# ---- Checking

fail() {
  echo "FAILED: $*" >&2
  if [[ -f $log ]]; then tail -n 40 "$log" >&2; fi
  if [[ -n $game ]]; then screenshot "$out/failure.png" || true; fi
  echo "Logs and screenshots are in $out." >&2
  exit 1
}

# expect COMMAND...: it succeeds now.
expect() { "$@" || fail "$*"; }

# eventually COMMAND...: it succeeds sooner or later.
eventually() {
  local deadline=$((SECONDS + patience))
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for: $*"
    sleep 0.05
  done
}

not() { ! "$@"; }

# ---- The display

# start_display [NUMBER]: on that display, or on the first free one.
start_display() {
  trap stop_everything EXIT
  Xvfb ${1:+":$1"} -displayfd 3 -screen 0 1920x1200x24 -nolisten tcp -noreset 3>"$out/display" 2>"$out/xvfb.log" &
  xvfb=$!
  eventually test -s "$out/display"
  unset WAYLAND_DISPLAY "${!SDL_@}" "${!NUBI_@}"
  DISPLAY=":$(<"$out/display")"
  # Neither the desktop's input method nor its sound card takes part.
  export DISPLAY LC_ALL=C.UTF-8 XMODIFIERS=@im=none SDL_AUDIO_DRIVER=alsa ALSA_CONFIG_PATH=/dev/null
}

stop_everything() {
  if [[ -n $game ]]; then kill -KILL "$game" 2>/dev/null || true; fi
  kill "$xvfb" 2>/dev/null || true
  wait
}

x11() { python3 "$lib/x11.py" "$@"; }

# ---- The game

# rich_sample: the rich record of the save tests, on one line.
rich_sample() {
  awk '/RichText = OneLine/ { on = 1; next } on && /"""\);/ { exit } on { gsub(/^ +| +$/, ""); printf "%s", $0 }' \
    tests/Nubi.Harness/samples/SaveSamples.cs
}

# start_game NAME [OPTION...]: starts it on the data folder of that name, and waits for the title.
# start_game NAME [ARGS]: a game on the data folder of that name; one without a save starts past the opening, unless it is
# named first-run.
start_game() {
  data=$out/$1 log=$out/$1.log
  : >"$log"
  if [ "$1" != first-run ] && [ ! -e "$data/data.json" ]; then
    mkdir -p "$data"
    printf '{"gameData":{"events":[0]}}' >"$data/data.json"
  fi
  # A shell without job control would have it ignore SIGINT.
  env --default-signal=INT "$program" --data-dir "$data" "${@:2}" >>"$log" 2>&1 &
  game=$!
  # A first run opens on the story, not on the title.
  if [ "$1" = first-run ]; then eventually has_a_window; else eventually logged 'Title shown'; fi
  window=$(xdotool search --onlyvisible --pid "$game") || fail 'the game has no window'
}

has_a_window() { xdotool search --onlyvisible --pid "$game" >/dev/null; }

is_running() { kill -0 "$game" 2>/dev/null; }

# await_exit [STATUS]: it ends with that status, and has logged no exception.
await_exit() {
  local status=0
  eventually not is_running
  wait "$game" || status=$?
  game=''
  expect test "$status" = "${1:-0}"
  expect not logged 'Exception'
}

close_game() {
  x11 close "$window"
  await_exit
}

logged() { grep -qF -- "$1" "$log"; }

# saved FILTER: the save exists, and the jq filter holds for its record.
saved() { [[ -s $data/data.json ]] && jq -e ".gameData | $1" "$data/data.json" >/dev/null; }

# refuses TEXT COMMAND...: the command fails by itself, and prints one line, which holds the text.
refuses() {
  local said status=0
  said=$(timeout -s KILL "$patience" "${@:2}" 2>&1) || status=$?
  [[ $status == 2 && $said == *"$1"* && $said != *$'\n'* ]] || fail "wanted one line with '$1', got status $status and: $said"
}

# ---- Hands. Positions are the window's pixels.

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

# scroll_down X Y: one notch of the wheel, pointing there.
scroll_down() { xdotool mousemove --window "$window" "$1" "$2" click 5; }

press() { xdotool key "$@"; }

type_text() {
  x11 add-keys "$1"
  xdotool type --delay 30 "$1"
}

give_focus() { xdotool windowfocus --sync "$window"; }

take_focus() { x11 unfocus; }

resize() { xdotool windowmove "$window" 0 0 windowsize "$window" "$1" "$2"; }

# ---- Eyes. An area is WIDTHxHEIGHT+X+Y.

screenshot() { import -silent -window "$window" "$1"; }

has_size() { [[ $(xdotool getwindowgeometry "$window") == *"Geometry: $1" ]]; }

# filled AREA COLOUR: every pixel has that colour, given as RRGGBB.
filled() {
  [[ $(screenshot miff:- | convert - -crop "$1" +repage -depth 8 -alpha off -format '%k %[hex:p{0,0}]' info:) == "1 $2" ]]
}

# matches PICTURE AREA PICTURE_AREA TOLERANCE: the mean difference, from 0 to 1, is within the tolerance.
matches() {
  local difference
  difference=$(screenshot miff:- | convert \( - -crop "$2" +repage \) \( "$1" -crop "$3" +repage -resize "${2%%+*}!" \) \
    -alpha off -compose difference -composite -format '%[fx:mean]' info:) || fail "cannot compare the window with $1"
  awk "BEGIN { exit !($difference <= $4) }"
}

# shows PICTURE [AREA]: the window, or that area of it, looks like the picture, but for what sways and breathes.
shows() { matches "$1" "${2:-1280x720+0+0}" 1280x720+0+0 0.03; }

# shows_exactly PICTURE AREA: that area is the same in the window and in the picture, but for a shade on smoothed edges
# that the window drew again in parts (a mean of 0.0002 seen; a dimmed or moved button differs by far more than 0.002).
shows_exactly() { matches "$1" "$2" "$2" 0.002; }

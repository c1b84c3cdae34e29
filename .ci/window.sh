# Sourced after display.sh by the scripts that look at and click the real window: finding it, reading its pixels, and a first launch.

find_window() { window=$(xdotool search --onlyvisible --name '^Loftwick$'); }

has_drawn() { [ "$(import -window "$window" png:- | identify -format %k -)" -gt 100 ]; }

# Usage: pixel_is X% Y% CONDITION, where the condition is over r, g and b in 0..1.
pixel_is() {
  [ "$(import -window "$window" -crop "1x1+$((WIDTH * $1 / 100))+$((HEIGHT * $2 / 100))" png:- | identify -format "%[fx:$3]" -)" = 1 ]
}

# Usage: click X% Y%
click() {
  xdotool mousemove --window "$window" $((WIDTH * $1 / 100)) $((HEIGHT * $2 / 100)) sleep 0.2 mousedown 1 sleep 0.1 mouseup 1 sleep 0.5
}

# The screens are told apart by what lies in the bottom left corner: a green button, a red one, or the dark bar's edge.
shows_character_selection() { pixel_is 9 94 'g > 0.6 && r < 0.4 && b < 0.6'; }
shows_company_selection() { pixel_is 8 94 'r > 0.8 && g < 0.6'; }
shows_main_menu() { pixel_is 1 95 'r < 0.35 && g < 0.3' && pixel_is 50 1 'r < 0.35 && g < 0.3'; }

# A window ignores the pointer while it slides in, so a click is repeated until it has had its effect.
click_until() { "$3" || { click "$1" "$2"; sleep 1; "$3"; }; }

# Waits for the window to open and draw, and sets WIDTH and HEIGHT to its size.
await_window() {
  eventually find_window || fail "No window opened."
  eventually has_drawn || fail "The window stayed blank."
  eval "$(xdotool getwindowgeometry --shell "$window")"
}

# Usage: choose_character NAME. From character selection on a first launch to the main menu.
choose_character() {
  eventually shows_character_selection || fail "Character selection did not open."
  sleep 2
  click 50 84
  xdotool type --delay 80 "$1"
  eventually click_until 60 93 shows_company_selection || fail "Company selection did not open."
  eventually click_until 60 93 shows_main_menu || fail "The main menu did not open."
}

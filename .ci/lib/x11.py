"""What xdotool cannot do on a bare X server: x11.py close WINDOW | unfocus | add-keys TEXT"""
import sys
from ctypes import CDLL, Structure, byref, c_int, c_long, c_ulong, c_void_p

x = CDLL("libX11.so.6")
x.XOpenDisplay.restype = c_void_p
x.XInternAtom.restype = x.XKeycodeToKeysym.restype = c_ulong
display = c_void_p(x.XOpenDisplay(None) or sys.exit("There is no display."))


class ClientMessage(Structure):
    _fields_ = [("type", c_int), ("serial", c_ulong), ("send_event", c_int), ("display", c_void_p), ("window", c_ulong),
                ("message_type", c_ulong), ("format", c_int), ("data", c_long * 5), ("padding", c_long * 24)]


def close(window):
    """Asks the window to close, as its close button does."""
    message = ClientMessage(type=33, window=int(window), message_type=x.XInternAtom(display, b"WM_PROTOCOLS", 0), format=32)
    message.data[0] = x.XInternAtom(display, b"WM_DELETE_WINDOW", 0)
    x.XSendEvent(display, c_ulong(int(window)), 0, c_long(0), byref(message))


def unfocus():
    """Gives the keyboard to no window."""
    x.XSetInputFocus(display, c_ulong(0), 0, c_ulong(0))


def add_keys(text):
    """Gives each character a key for good. xdotool would lend one for a moment, which a busy program misses."""
    spare = (code for code in range(255, 8, -1) if x.XKeycodeToKeysym(display, code, 0) >> 24 != 1)
    for symbol in {0x1000000 + ord(character) for character in text if ord(character) > 0xFF}:
        if x.XKeysymToKeycode(display, c_ulong(symbol)) & 0xFF == 0:
            x.XChangeKeyboardMapping(display, next(spare), 2, (c_ulong * 2)(symbol, symbol), 1)


{"close": close, "unfocus": unfocus, "add-keys": add_keys}[sys.argv[1]](*sys.argv[2:])
x.XSync(display, 0)
